/*
 * Lays out a horde dungeon as one main way with a single side room. Each direction call returns
 * the new room, so a chain walks onward, and the calls after it, such as Waves, apply to the room
 * just added. The way runs north to the Nest, then east, then north to the boss.
 */
using Gloomreach.Content.Models;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>Giant rooms full of waves and totems, with a breather between them and a larder off the way.</summary>
public static class BonePits
{
    public static LayoutPlan Plan { get; } = Describe(new(7, "BonePits", DungeonType.Hordes, Theme.Crypt, "DungeonHordes"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan nest = plan.Start(SpecialRooms.Start)
            .North("Descent", VerticalRooms.Any, Standard1_vertical).Waves(3)
            .North("Trench", LargeRooms.Wide, HordeEnemiesNoTrapsNoObstacles_horizontal)
            .North("Nest", LargeRooms.Giant, GiantRoom);
        // A dead end: the result is not kept, and the main way goes on from nest.
        nest.West("Larder", SpecialRooms.Storeroom, Standard4_vertical).BehindBarricade();

        nest.East("Kennels", HorizontalRooms.Any, HardEnemiesNormalTrapsNormalObstacles_horizontal)
            .East("Range", LargeRooms.Wide, HordeRangeEnemiesNoTrapsNoObstacles_horizontal).Waves(2)
            .North("Charnel", LargeRooms.Giant, HordeEnemiesNoTrapsNoObstacles_horizontal).Waves(3)
            .North("Vestry", SpecialRooms.Antechamber, Standard3_vertical)
            .North("Brood", BossRooms.Pillared, BossRoom_Beetle);
        return plan;
    }
}
