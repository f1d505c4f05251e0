/*
 * Lays out a climb with two locked gates, each opened from a side room that can be reached before
 * it. LowCamp leads to the first key room and the first gate, HighCamp to the second pair. Each
 * key room is described before its gate, because BehindLockedGate takes the room itself.
 */
using Gloomreach.Content.Models;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>The long climb to the dragon: two gates, a key on either flank, and a hoard for those who look for it.</summary>
public static class FrozenPass
{
    public static LayoutPlan Plan { get; } = Describe(new(8, "FrozenPass", DungeonType.Classic, Theme.Snow, "DungeonSnow"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan lowCamp = plan.Start(SpecialRooms.Start)
            .North("Foothills", VerticalRooms.Any, Standard5_vertical)
            .Monsters(UnitType.Enemy_Range_Dragon, UnitType.Enemy_Melee_Skeleton, UnitType.Enemy_Melee_Dragon)
            .North("LowCamp", HorizontalRooms.Any, Standard5_horizontal).BehindBarricade();
        RoomPlan cairn = lowCamp.East("Cairn", SpecialRooms.KeyShrine, HardEnemiesNormalTrapsNormalObstacles_vertical);

        // The gate stands before the Gorge, while the variable holds HighCamp at the end of the
        // chain.
        RoomPlan highCamp = lowCamp.North("Gorge", VerticalRooms.Any, HardEnemiesHardTrapsEasyObstacles_vertical)
            .BehindLockedGate(cairn)
            .North("HighCamp", SpecialRooms.Crossroads, Standard5_horizontal).Waves(2);
        highCamp.East("Icehouse", SpecialRooms.Storeroom, Standard4_vertical).BehindBarricade();

        RoomPlan lake = highCamp.West("Lake", SpecialRooms.ButtonMoat, HardEnemiesHardTrapsEasyObstacles_horizontal);
        // Secret returns the hoard, so lake is kept apart for the way on to the Eyrie. It also
        // fills the Lake's only teleport; the shortcut belongs to the Eyrie.
        lake.Secret("Hoard", SecretRooms.Treasury, SecretRoom_Treasure, east: -34);
        RoomPlan eyrie = lake.North("Eyrie", SpecialRooms.KeyShrineWithShortcut, Standard5_vertical)
            .Shortcut(highCamp, heals: true);

        highCamp.North("Ridge", HorizontalRooms.Any, HardEnemiesHardTrapsHardObstacles_horizontal).BehindLockedGate(eyrie)
            .North("Summit", BossRooms.Hall, BossRoom_RangeDragon);
        return plan;
    }
}
