/*
 * Translates effect ticks and expiries into damage, stuns and speed changes on the monster's other
 * components. OnCreate looks those up once, IsImmuneTo filters effects by the monster's state and
 * tables, and OnEffectExpired takes back what OnEffectTick did for a stun or a slow.
 */
namespace Gloomreach.Character.AI;

/// <summary>Burns, stuns and slows a monster for as long as the effect table says.</summary>
public sealed class EnemyEffectsConditionsBehaviour : EffectsConditionsBehaviour
{
    private AIBehaviour aiBehaviour = null!;
    private AIUnitConfig aiConfig = null!;
    private IEnemySpeedUpgradable? speedUpgradable;

    protected override void OnCreate()
    {
        base.OnCreate();
        aiBehaviour = Get<AIBehaviour>();
        aiConfig = EnemyLookups.AIConfigOf(Get<UnitElement>().UnitType);
        speedUpgradable = Find<IEnemySpeedUpgradable>();
    }

    // A killing shot delivers its effects after the death, which would set the corpse alight.
    protected override bool IsImmuneTo(EffectConditionType type)
    {
        // An effect type without an entry in the effect table counts as immune too.
        return !lifeHandler.IsAlive
            || aiConfig.invulnerableToEffects.Contains(type)
            || SettingsManager.Instance.effectsConditions.FindConfig(type) is null;
    }

    protected override void OnEffectTick(EffectData effect)
    {
        switch (effect.type)
        {
            case EffectConditionType.Blaze:
                lifeHandler.TakeDamage(effect.damage, DamageType.Magical, false, false, false);
                break;
            case EffectConditionType.Stun:
                aiBehaviour.Stun(true);
                break;
            case EffectConditionType.Slowed when effect.TickCount == 1:
                // Only the first tick slows, or the loss would pile up with each one. A monster
                // without an upgradable speed is left as it is.
                speedUpgradable?.UpgradeMovementSpeed(-effect.damage, -effect.damage);
                break;
        }
    }

    protected override void OnEffectExpired(EffectData effect)
    {
        switch (effect.type)
        {
            case EffectConditionType.Stun:
                aiBehaviour.Stun(false);
                break;
            case EffectConditionType.Slowed when effect.TickCount > 0:
                // A slow that expires before its first tick took nothing, so nothing is returned.
                // With damage 2, a chase speed of 6 drops to 4 and comes back to 6.
                speedUpgradable?.UpgradeMovementSpeed(effect.damage, effect.damage);
                break;
        }
    }
}
