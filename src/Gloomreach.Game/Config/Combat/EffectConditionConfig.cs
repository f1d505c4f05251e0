namespace Gloomreach.Settings;

/// <summary>The timing and damage of one condition.</summary>
public sealed class EffectConditionConfig
{
    public EffectConditionType type;
    public float duration;

    /// <summary>Seconds between two ticks of <see cref="damage"/>.</summary>
    public float activationIntervalTime;
    public int damage;

    /// <summary>Seconds after its end during which the condition cannot be applied again.</summary>
    public float cooldownTime;
}
