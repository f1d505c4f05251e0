namespace Gloomreach.Character;

/// <summary>The hero's conditions: a burn hurts, the others only show.</summary>
public sealed class PlayerEffectsConditionsBehaviour : EffectsConditionsBehaviour
{
    protected override void OnEffectTick(EffectData effect)
    {
        if (effect.type == EffectConditionType.Blaze)
        {
            lifeHandler.TakeDamage(effect.damage, DamageType.Magical, isCrit: false, isTouchDamage: false, canBeIgnored: true);
        }
    }
}
