/*
 * Rolls anew at each call and succeeds when the draw doesn't exceed the tuned chance; without the
 * skill nothing is drawn.
 */
namespace Gloomreach.Character.Skills;

/// <summary>A chance to slip past a monster's touch.</summary>
public sealed class PlayerDodgeBehaviour : PlayerSkillBehaviour
{
    private float dodgeTouchDamageChance;

    public bool TryDodge() => upgradeBehaviour.HasDodge && Rng.Value <= dodgeTouchDamageChance;

    protected override void OnCreate()
    {
        base.OnCreate();
        dodgeTouchDamageChance = Tuning.dodgeTouchDamageChance;
    }
}
