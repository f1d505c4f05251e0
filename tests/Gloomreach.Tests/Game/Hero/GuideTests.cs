/*
 * Checks what guides the player: the arrow, the key paths, the camera and the numbers thrown by
 * hits. The test framework makes a new instance for each case, so each has a fight of its own,
 * which Dispose ends. Places are set by offset from the hero, and steering walks him to them.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class GuideTests : IDisposable
{
    private readonly Fight fight = new();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void TheArrowPointsAlongTheWaypointsAndGoesAfterTheLast()
    {
        SceneObject arrow = fight.Hero.FindChild("NavigationArrow")!;
        arrow.SetActive(true);
        // The first waypoint is 1 away and counts as reached, so the arrow must point at the
        // second one, toward negative X.
        GameManager.Instance.InitNavigationPoints([Place(1, 0), Place(-8, 0)]);

        fight.Host.Seconds(0.1f);
        Assert.Equal(-1, arrow.Forward.X, 0.01f);

        fight.Steer(new Vector2(-30, 0));
        fight.Host.Until(() => !arrow.IsActive, seconds: 2);
    }

    [Fact]
    public void ADetourLeadsTheArrowOnlyWhileItIsShownAndTheHeroIsInItsRoom()
    {
        // Taken before the route is set, so the checks also need the manager to change this same
        // list rather than replace it.
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        SceneObject[] route = [Place(0, 9)];
        GameManager.Instance.InitNavigationPoints(route);
        (SceneObject here, SceneObject elsewhere) = (Place(8, 0), Place(-8, 0));
        DungeonRoomController room = DungeonManager.Instance.CurrentRoom!;
        here.Add(new WaypointDetour { room = room }).Owner.Spawn();
        elsewhere.Add(new WaypointDetour { room = DungeonManager.Instance.rooms.First(other => other != room) }).Owner.Spawn();

        fight.Host.Seconds(0.1f);
        // The detour of the hero's room comes before the route, while the one of another room is
        // left out.
        Assert.Equal([here, .. route], waypoints);

        here.SetActive(false);
        // No frame runs in between, so hiding the detour must take it off the list at once.
        Assert.Equal(route, waypoints);
    }

    [Fact]
    public void AKeyPathStaysUntilItsEndIsReachedAndAnEmptyOneDrawsNothing()
    {
        var drawer = fight.Hero.Get<PlayerKeyPathDrawerBehaviour>();

        drawer.AddPath([]);
        // The path starts at the hero's feet, which must not count as reaching its end 8 ahead.
        drawer.AddPath([Place(0, 0), Place(0, 8)]);
        fight.Host.Seconds(0.1f);
        Assert.Single(Scenes.FindAll<KeyPathController>());

        fight.Steer(new Vector2(0, 30));
        fight.Host.Until(() => Scenes.Find<KeyPathController>() is null, seconds: 2);
    }

    [Fact]
    public void TheCameraKeepsTheHeroInTheMiddleExceptDuringAScriptedMove()
    {
        Assert.Equal(Screen.Width / 2f, Camera.Main.WorldToScreen(fight.Hero.Position).X, 1f);

        GameManager.Instance.MainCamera.DisableControllers();
        // With the controllers off the camera stays behind, so the hero ends up right of the
        // middle, past 60% of the width.
        fight.Hero.Position += Directions.Right * 4;
        fight.Host.Seconds(1);
        Assert.True(Camera.Main.WorldToScreen(fight.Hero.Position).X > Screen.Width * 0.6f);

        GameManager.Instance.MainCamera.EnableControllers();
        fight.Host.Seconds(1);
        Assert.Equal(Screen.Width / 2f, Camera.Main.WorldToScreen(fight.Hero.Position).X, 1f);
    }

    [Theory]
    [InlineData(25, "-25")]
    [InlineData(0, DamageTrackerUIController.DodgeLabel)]
    [InlineData(LifeHandler.HeadshotDamage, DamageTrackerUIController.HeadshotLabel)]
    public void EveryHitThrowsItsNumber(int damage, string text)
    {
        // The foe stays out of the fight so that no shot throws a second number.
        fight.AddFoe(0, 5, joinsFight: false).Life.Hurt(damage);

        Assert.Equal(text, Scenes.Find<DamageTrackerUIController>()!.damageText.Text);
    }

    /// <summary>
    /// Measured from where the hero stands at the time of the call. The object is not spawned, as a
    /// waypoint needs only its position.
    /// </summary>
    private SceneObject Place(float x, float z) => new("Place") { Position = fight.Hero.Position + new Vector3(x, 0, z) };
}
