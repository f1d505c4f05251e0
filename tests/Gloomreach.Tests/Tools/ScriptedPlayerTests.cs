using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Player;
using static Gloomreach.Playtest.Hosting.LayoutVisit;

namespace Gloomreach.Tests.Tools;

/// <summary>Spots in which a person would carry on, and the scripted player must too.</summary>
public sealed class ScriptedPlayerTests
{
    private static readonly LayoutPlan Crypt = Catacombs.Plan;

    [Fact]
    public void ItShovesABarrelOfTheNextRoomOutOfTheDoorwayThatItBlocks()
    {
        using var visit = new LayoutVisit(Crypt);
        RoomPlan ossuary = Crypt["Ossuary"];
        visit.Clear(Crypt["Crossing"]);
        // Just inside the Ossuary, where a barrel shoved from the Crossing comes to rest in the doorway.
        Vector3 mouth = ossuary.Doorway(Side.East) + (Side.East.Outward() * -1);
        Place(UnitType.Obstacle_Barrel, mouth, ossuary);
        visit.Host.Frame();
        Assert.False(Navigation.FindPath(visit.Hero.Position, ossuary.Center, [], 0.65f), "The barrel leaves a way round it.");

        Play(visit, 150, () => DungeonManager.Instance.CurrentRoom == RoomOf(ossuary));
    }

    [Fact]
    public void InAFightItGoesForAnEnemyThatItCanReachRatherThanANearerOneBehindAGate()
    {
        using var visit = new LayoutVisit(Crypt);
        RoomPlan crossing = Crypt["Crossing"];
        visit.Clear(crossing);
        Vector3 gate = crossing.Doorway(Side.North);
        // The skeleton stays nearer, pressing against the locked gate; the beetle shoots from beyond the hero's reach.
        SceneObject gunner = Place(UnitType.Enemy_Range_Beetle, crossing.Center + new Vector3(9, 0, -5), crossing);
        SceneObject guard = Place(UnitType.Enemy_Melee_Skeleton, gate + (Directions.Forward * 3), Crypt["Gallery"]);
        DungeonManager.Instance.enemies.AddRange([gunner, guard]);
        visit.StandAt(gate + (Directions.Back * 2));

        Play(visit, 60, () => !gunner.Exists() || !gunner.Get<LifeHandler>().IsAlive);
    }

    [Fact]
    public void ItTakesARoomThatWasClearedWhileItLookedElsewhereForExplored()
    {
        using var visit = new LayoutVisit(Crypt);
        RoomPlan ossuary = Crypt["Ossuary"];
        DungeonRoomController crossing = visit.Clear(Crypt["Crossing"]);
        visit.Clear(ossuary);
        // Nothing is left to take in either room.
        Scenes.FindAll<PickupController>().ForEach(pickup => pickup.Owner.Destroy());
        Scenes.FindAll<ChestOpeningBehaviour>().ForEach(chest => chest.Owner.Destroy());
        // Nearer the middle of the Crossing, cleared before the player first looked, than that of the Shrine.
        visit.StandAt(ossuary.Center + new Vector3(9, 0, 4));

        // On into the Shrine, and not back through the door that it came in by.
        Play(
            visit,
            30,
            () => DungeonManager.Instance.CurrentRoom == RoomOf(Crypt["Shrine"]),
            meanwhile: () => Assert.NotEqual(crossing, DungeonManager.Instance.CurrentRoom));
    }

    /// <summary>
    /// Death stands so many steps east and south of the middle of a cleared room's door, held there or left to drift after the
    /// hero, who comes up from nine steps south of the door. Beside the doorway the way squeezes past Death, and a detour kept
    /// wide of it only holds the hero short of the door.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, true)]
    [InlineData(-3, 1, -3, true)]
    [InlineData(-1, 2.5f, -3, true)]
    [InlineData(0, 1, 0, false)]
    [InlineData(0, -1, 0, false)]
    public void ItWalksRoundDeathToTheOpenDoorUnhurt(float east, float south, float heroEast, bool isHeld)
    {
        LayoutPlan layout = MerchantsRest.Plan;
        using var visit = new LayoutVisit(layout);
        Vector3 door = layout["Start"].Doorway(Side.North);
        Vector3 watch = door + new Vector3(east, 0, 0) + (Directions.Back * south);
        SceneObject death = UnitObjectsManager.Instance.GetUnit(UnitType.Enemy_Death).Instantiate(watch, Quaternion.Identity);
        GameManager.Instance.deathUnit = death;
        visit.StandAt(door + new Vector3(heroEast, 0, 0) + (Directions.Back * 9));

        Play(
            visit,
            5,
            () => DungeonManager.Instance.CurrentRoom == RoomOf(layout["Shop"]),
            meanwhile: () => death.Position = isHeld ? watch : death.Position);
        Assert.Equal(visit.HeroLife.MaxHealth, visit.HeroLife.CurrentHealth);
    }

    [Fact]
    public void ItClosesTheFullMapThatARouletteOpenedOverAndGoesOn()
    {
        using var visit = new LayoutVisit(Crypt);
        IngameUIManager views = IngameUIManager.Instance;

        // Past the run's own draw, which finds no effect in this visit's tables.
        visit.Host.Seconds(2.5f);
        visit.Host.Tap(views.minimapView.minimapRect);
        visit.Host.Until(() => Time.Scale == 0);

        // The roulette comes just as the map has paused the clock, on which it spins, and covers the map's panel.
        SettingsManager.Instance.dungeonWingEffects.effectsConfigs.Add(
            new DungeonWingEffectConfig { type = DungeonWingEffectType.GodBless, categoryType = DungeonWingEffectCategoryType.Bless });
        GameManager.Instance.DungeonWingEffectsController.SetRandomEffects();
        visit.Host.Frame();
        Assert.False(GameHost.CanTap(views.minimapView.minimapRect.Owner));

        Play(visit, 15, () => !views.dungeonWingEffectsView.roulleteView.IsActive && !GameStatusKeeper.IsSessionPaused);
        Assert.False(views.minimapView.showFullMap);
    }

    private static SceneObject Place(UnitType type, Vector3 position, RoomPlan room) =>
        UnitObjectsManager.Instance.GetUnit(type).Instantiate(position, Quaternion.Identity, RoomOf(room).Owner);

    /// <summary>Lets the player act until the goal is met, doing <paramref name="meanwhile"/> before each of its moves.</summary>
    private static void Play(LayoutVisit visit, float seconds, Func<bool> goal, Action? meanwhile = null)
    {
        var player = new ScriptedPlayer(visit.Host);
        // The clock of the game stands still while a screen pauses it.
        var end = Time.UnscaledNow + seconds;
        while (!goal() && Time.UnscaledNow < end)
        {
            meanwhile?.Invoke();
            player.Act();
        }

        Assert.True(goal(), $"After {seconds} s the player is still {player.Intent}, at {visit.Hero.Position:0}.");
    }
}
