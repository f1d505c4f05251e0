/*
 * Lays out a dungeon around a crossing with three ways on: west to the key, east to a barricaded
 * cellar with a secret room, and north through the locked gate to the boss. The crossing is kept
 * in a variable because all three start from it.
 */
using Gloomreach.Content.Models;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>
/// Where a campaign begins: the gate is seen early, its key lies down a side passage, and no chest can be trusted.
/// </summary>
public static class Catacombs
{
    public static LayoutPlan Plan { get; } = Describe(new(3, "Catacombs", DungeonType.Classic, Theme.Crypt, "DungeonCatacombs"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan crossing = plan.Start(SpecialRooms.Start)
            .North("Vestibule", VerticalRooms.Any, Standard1_vertical)
            .North("Crossing", SpecialRooms.Crossroads, Standard3_horizontal);

        // Holds the Shrine, the last room of the chain, which the gate below needs as its key
        // room; the side passage must therefore be described first.
        RoomPlan shrine = crossing.West("Ossuary", HorizontalRooms.Any, Standard2_horizontal).Waves(2)
            .North("Shrine", SpecialRooms.KeyShrineWithShortcut, Standard3_vertical).Shortcut(crossing);

        crossing.East("Cellar", SpecialRooms.ButtonCellar, Standard2_horizontal).BehindBarricade()
            .Secret("Hoard", SecretRooms.Treasury, SecretRoom_Treasure, east: 0, north: 34);

        crossing.North("Gallery", VerticalRooms.Any, HardEnemiesHardTrapsNoObstacles_vertical).BehindLockedGate(shrine)
            .North("Vestry", SpecialRooms.Antechamber, Standard1_vertical)
            .North("Vault", BossRooms.Pillared, BossRoom_MimicBarrel);
        return plan;
    }
}
