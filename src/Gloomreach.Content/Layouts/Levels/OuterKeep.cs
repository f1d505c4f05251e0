/*
 * Lays out one main way to the boss, with a secret room off the Cellar. The Cellar also gets an
 * extra build step, which sets barrels around its button once the room is built. It is kept in a
 * variable because the barrels, the secret room and the way on all refer to it.
 */
using Gloomreach.Content.Models;
using static Gloomreach.Character.UnitType;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>The second lessons: the first item, a button behind barrels and a secret room, among ordinary rooms.</summary>
public static class OuterKeep
{
    private const int BarrelCount = 5;
    private const float BarrelRingRadius = 1.9f;

    public static LayoutPlan Plan { get; } =
        Describe(new(1, "OuterKeep", DungeonType.Classic, Theme.Castle, "DungeonTripple10_1"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan cellar = plan.Start(LessonRooms.Avenue)
            .North("Gatehouse", LessonRooms.Gatehouse, Standard1_vertical).Monsters(Enemy_Melee_Skeleton)
            .East("Barracks", HorizontalRooms.Any, Standard1_horizontal).Waves(2)
            .North("Cellar", LessonRooms.Cellar, Standard1_vertical)
            .Monsters(Enemy_Melee_Skeleton, Enemy_Range_Beetle, Enemy_Melee_Skeleton);
        cellar.Extra(room => RingWithBarrels(room, cellar.Spot(Tiles.Button)));
        // The monsters go to the Treasury, which Secret returns, and not to the Cellar. It lies 44
        // to the east of the Cellar's middle and has no doorway, only the portals.
        cellar.Secret("Treasury", LessonRooms.Vault, SecretRoom_Treasure, east: 44)
            .Monsters(Enemy_Melee_Skeleton, Enemy_Melee_Skeleton);
        cellar.North("Gallery", VerticalRooms.Any, Standard1_vertical).Waves(2)
            .North("Antechamber", SpecialRooms.Antechamber, Standard1_vertical)
            .North("Throne", BossRooms.Hall, BossRoom_Golem);
        return plan;
    }

    /// <summary>
    /// Takes the center in the world, as Spot gives it.
    /// </summary>
    private static void RingWithBarrels(SceneObject room, Vector3 center)
    {
        SceneObject keeper = room.RequireChild(RoomBuilder.ObstaclesKeeper);
        for (int i = 0; i < BarrelCount; i++)
        {
            // Five barrels stand 72 degrees apart, the first straight forward of the button. At a
            // radius of 1.9 their middles are about 2.2 from each other.
            Vector3 outward = Vector3.Transform(Directions.Forward, Rotations.Yaw(i * 360f / BarrelCount));
            UnitObjectsManager.Instance.GetUnit(Obstacle_Barrel).AddTo(keeper).Position = center + (outward * BarrelRingRadius);
        }
    }
}
