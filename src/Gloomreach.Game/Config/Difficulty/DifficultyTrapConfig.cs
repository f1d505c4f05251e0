namespace Gloomreach.Settings;

/// <summary>The traps at one win streak.</summary>
public sealed class DifficultyTrapConfig
{
    public int victoryRuns;
    public List<TrapData> traps = [];

    /// <summary>The damage multiplier of one kind of trap.</summary>
    public sealed class TrapData
    {
        public UnitType unitType;
        public float damageModifier;
    }
}
