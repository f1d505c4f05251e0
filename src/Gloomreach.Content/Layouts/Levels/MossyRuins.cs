/*
 * Lays out the tutorial as a single way that turns back on itself. It runs from the start to the
 * Fork, then east and north to the Shrine, whose shortcut returns to the Fork, where the locked
 * gate to the boss stands. Most rooms name their monsters, so what the hero meets there does not
 * depend on the preset.
 */
using Gloomreach.Content.Models;
using static Gloomreach.Character.UnitType;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>The first lessons: one way through nine rooms, each with one new thing in it, and a boss.</summary>
public static class MossyRuins
{
    /// <summary>About half of what the dragon has later, when the hero has gear and talents.</summary>
    private const int FirstBossHealth = 1700;

    public static LayoutPlan Plan { get; } = Describe(new(0, "MossyRuins", DungeonType.Tutorial, Theme.Grass, "DungeonTutorial"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        // Monsters applies to the room added just before it and fills its monster points in
        // reading order. Named monsters also lift the rule that keeps points near the entrance
        // empty, so a point drawn by the door is used.
        RoomPlan fork = plan.Start(LessonRooms.Avenue)
            .North("Garden", LessonRooms.Garden, Standard1_vertical).Monsters(Enemy_Melee_Skeleton)
            .North("Court", LessonRooms.Court, Standard1_vertical).BehindBarricade()
            .Monsters(Enemy_Melee_Skeleton, Enemy_Melee_Skeleton, Enemy_Melee_Skeleton)
            .East("Grove", LessonRooms.Grove, Standard1_vertical)
            .Monsters(Enemy_Melee_Skeleton, Enemy_Range_Beetle, Enemy_Melee_Skeleton)
            .North("Circle", LessonRooms.Circle, Standard1_vertical).Monsters(Enemy_SpawnTotem)
            .North("Fork", LessonRooms.Fork, Standard1_vertical).Monsters(Enemy_Range_Beetle, Enemy_Range_Beetle);
        RoomPlan shrine = fork
            .East("Ponds", LessonRooms.Ponds, Standard1_horizontal)
            .Monsters(Enemy_MeleeMimic, Enemy_Melee_Skeleton, Enemy_Range_Beetle, Enemy_Melee_Skeleton)
            .North("Thorns", LessonRooms.Thorns, Standard1_vertical)
            .Monsters(Enemy_Melee_Skeleton, Enemy_Melee_Skeleton, Enemy_Melee_Golem)
            .North("Shrine", LessonRooms.Shrine, Standard1_vertical)
            .Monsters(Enemy_Range_Beetle, Enemy_Melee_Dragon, Enemy_Melee_Skeleton, Enemy_Melee_Skeleton)
            .Shortcut(fork, heals: true);
        // Gate and health both belong to the Lair, since North has returned it; the Fork stays as
        // it was.
        fork.North("Lair", BossRooms.Hall, BossRoom_MeleeDragon).BehindLockedGate(shrine).WithMonsterHealth(FirstBossHealth);
        return plan;
    }
}
