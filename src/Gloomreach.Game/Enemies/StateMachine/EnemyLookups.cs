namespace Gloomreach.Character.AI;

/// <summary>The questions about the hero, the rooms and the tables that monsters of every kind ask.</summary>
internal static class EnemyLookups
{
    /// <summary>The hero, or null when there is none.</summary>
    public static SceneObject? Hero => GameManager.InstanceOrNull?.Player is { } hero && hero.Exists() ? hero : null;

    /// <summary>The room whose enemy holder the unit stands in.</summary>
    public static DungeonRoomController? FindRoomOf(SceneObject unit) => unit.Parent?.Parent?.Find<DungeonRoomController>();

    public static bool IsHeroIn(DungeonRoomController? room)
    {
        return room is not null && DungeonManager.InstanceOrNull is { CurrentRoomIndex: >= 0 } dungeon
            && dungeon.CurrentRoomIndex == room.ID;
    }

    public static AIUnitConfig AIConfigOf(UnitType unitType) => SettingsManager.Instance.ai.GetConfig(unitType);
}
