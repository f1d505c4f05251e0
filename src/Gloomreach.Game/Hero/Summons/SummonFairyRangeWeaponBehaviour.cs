namespace Gloomreach.Character.Summons;

/// <summary>The burning shots of a fairy or a dragon.</summary>
public sealed class SummonFairyRangeWeaponBehaviour : SummonRangeWeaponBehaviour
{
    public override IEnumerable<Wait> AttackWithDelayBetweenShots()
    {
        weaponControlSystem.animationController?.SetAttackTrigger();
        return base.AttackWithDelayBetweenShots();
    }

    protected override List<EffectConditionType> ShotConditions() => [EffectConditionType.Blaze];
}
