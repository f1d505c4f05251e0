using Gloomreach.Content.Layouts;

namespace Gloomreach.Playtest.Hosting;

/// <summary>
/// A run in one layout, past the lessons and without a roulette, in which the hero is set down wherever it is needed.
/// </summary>
public sealed class LayoutVisit(LayoutPlan layout, int seed = 1, bool hasDisplay = false, Action? arrange = null)
    : StagedRun(new HostOptions { Seed = seed, HasDisplay = hasDisplay, WithTables = (() => Tune(layout, hasDisplay)) + arrange })
{
    private const int LethalDamage = 1_000_000;
    private const float StepInside = 3.5f;
    private const float LongestFight = 120;

    public static DungeonRoomController RoomOf(RoomPlan plan) =>
        DungeonManager.Instance.rooms.Single(room => room.Owner.Name == plan.Name);

    public static void KillMonsters(DungeonRoomController room)
    {
        foreach (SceneObject monster in room.enemiesKeeper.Children.ToList())
        {
            monster.Get<LifeHandler>().TakeDamage(LethalDamage, DamageType.Magical, false, false, false);
        }
    }

    public void StandAt(Vector3 position, float seconds = 0.1f)
    {
        Hero.Position = position;
        Host.Seconds(seconds);
    }

    /// <summary>Sets the hero down where it first comes into a room.</summary>
    public DungeonRoomController Enter(RoomPlan room)
    {
        StandAt(room.Entrance is { } side
            ? room.Doorway(side) - (side.Outward() * StepInside)
            : room.Has(Tiles.Hero) ? room.Spot(Tiles.Hero) : room.Teleport!.Destination.Teleport!.Arrival);
        return RoomOf(room);
    }

    /// <summary>Enters a room and strikes down whatever appears in it. Loot that would open a screen is swept away.</summary>
    public DungeonRoomController Clear(RoomPlan plan)
    {
        DungeonRoomController room = Enter(plan);
        Host.Until(
            () =>
            {
                KillMonsters(room);
                Scenes.FindAll<PlayerSkillCollectableController>().ForEach(orb => orb.Owner.Destroy());
                return room.IsCleared;
            },
            LongestFight,
            $"{plan} is cleared");
        return room;
    }

    private static void Tune(LayoutPlan layout, bool isPictured)
    {
        Setup.OnlyLayout(layout.Index);

        // Pictures must show the numbers that a player would see.
        if (!isPictured)
        {
            Setup.ToughHero();
        }
    }
}
