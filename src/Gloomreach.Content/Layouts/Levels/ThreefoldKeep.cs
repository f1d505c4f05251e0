/*
 * Lays out a hub with a way on each side, opened in a fixed order: west is free, and the rooms to
 * the east, south and north each wait for the tower at the end of the branch before. Every tower
 * has a shortcut back to the hub, where the next gate stands.
 */
using Gloomreach.Content.Models;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>
/// A hub and three branches, each harder than the last. A captain's fall heals the hero and opens the next gate.
/// </summary>
public static class ThreefoldKeep
{
    public static LayoutPlan Plan { get; } =
        Describe(new(4, "ThreefoldKeep", DungeonType.Trippe10, Theme.Castle, "DungeonTripple10_2"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan hub = plan.Start(SpecialRooms.Hub);

        RoomPlan westTower = hub.West("Barracks", HorizontalRooms.Any, Standard2_horizontal)
            .North("WestTower", BossRooms.Guardroom, BranchEndBossRoom).Shortcut(hub, heals: true);

        // The gate is tied to the tower itself, and its branch index is that room's place in the
        // plan: 2 for WestTower, 6 for EastTower and 9 for SouthTower. Adding a room earlier
        // shifts these.
        RoomPlan kitchens = hub.East("Kitchens", SpecialRooms.ButtonCellar, Standard4_horizontal).BehindBranchGate(westTower);
        kitchens.Secret("Oubliette", SecretRooms.Gauntlet, SecretRoom_Traps, east: 34);
        RoomPlan eastTower = kitchens.North("Stairs", VerticalRooms.Any, Standard2_vertical)
            .North("EastTower", BossRooms.Moat, BranchEndBossRoom).Shortcut(hub, heals: true);

        RoomPlan southTower = hub.South("Armoury", VerticalRooms.Any, HardEnemiesHardTrapsHardObstacles_vertical)
            .BehindBranchGate(eastTower)
            .West("Yard", HorizontalRooms.Any)
            .West("SouthTower", BossRooms.Guardroom, BranchEndBossRoom).Shortcut(hub, heals: true);

        hub.North("Keep", BossRooms.Hall, BossRoom_SkeletonSoldier).BehindBranchGate(southTower);
        return plan;
    }
}
