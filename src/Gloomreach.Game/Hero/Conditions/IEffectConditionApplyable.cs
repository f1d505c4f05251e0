namespace Gloomreach;

/// <summary>A unit that can burn, be stunned, be slowed or be shielded.</summary>
public interface IEffectConditionApplyable
{
    /// <summary>Starts each listed condition that is not on cooldown; one that is running is never doubled.</summary>
    void AddEffects(List<EffectConditionType> effects);

    /// <summary>Lets each running condition act whose interval has passed.</summary>
    void ApplyEffects();

    /// <summary>Ends the expired conditions and starts their cooldowns.</summary>
    void RemoveEffects();

    void CooldownEffect(EffectConditionType effectType, float cooldownTime);

    bool IsEffectOnCooldown(EffectConditionType effectType);

    /// <summary>Drops the cooldowns that have run out.</summary>
    void RemoveCooldownEffects();

    /// <summary>Ends one condition at once, without a cooldown.</summary>
    void RemoveEffect(EffectConditionType effect);
}
