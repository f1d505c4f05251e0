namespace Gloomreach.Core.Dungeon;

/// <summary>Where a slot takes its units from.</summary>
public enum SpawnModeType
{
    /// <summary>Count and kinds come from the room's preset.</summary>
    Config = 0,

    /// <summary>Each spawn point names its own unit.</summary>
    Manual = 1,
}
