namespace Gloomreach.Character;

/// <summary>A blow that lands on the owner's target at once; the owner's behaviour sees to the distance.</summary>
public abstract class EnemyMeleeWeapon : WeaponBase
{
    public override void Attack(WeaponAttackTriggerType triggerType)
    {
        if (!CanAttack(triggerType) || !weaponControlSystem.Target.Exists())
        {
            return;
        }

        LifeHandler target = weaponControlSystem.Target;
        base.Attack(triggerType);
        weaponControlSystem.animationController?.SetAttackTrigger();
        int amount = ScaleDamageViaUnitQuality(RollDamage(out bool isCrit));
        target.TakeDamage(amount, damageType, isCrit, false, false);
    }
}
