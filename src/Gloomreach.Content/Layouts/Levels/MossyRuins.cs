using Gloomreach.Content.Models;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>The first lessons.</summary>
public static class MossyRuins
{
    public static LayoutPlan Plan { get; } = Describe(new(0, "MossyRuins", DungeonType.Tutorial, Theme.Grass, "DungeonTutorial"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan fork = plan.Start(SpecialRooms.Start)
            .North("Garden", VerticalRooms.Any, Standard1_vertical)
            .North("Fork", SpecialRooms.Crossroads, Standard1_horizontal).BehindBarricade();
        RoomPlan key = fork.West("Shrine", SpecialRooms.KeyShrineWithShortcut, Standard1_vertical).Shortcut(fork);
        fork.North("Lair", BossRooms.Hall, BossRoom_MeleeDragon).BehindLockedGate(key);
        return plan;
    }
}
