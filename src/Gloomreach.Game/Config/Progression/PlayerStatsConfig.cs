namespace Gloomreach.Settings;

/// <summary>The hero's multipliers at one account level.</summary>
public sealed class PlayerStatsConfig
{
    public int globalLevel;
    public float attackModifier;
    public float healthModifier;
}
