using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Player;
using static Gloomreach.Playtest.Hosting.LayoutVisit;

namespace Gloomreach.Tests.Game.Hero;

/// <summary>The turn that leads the arrow round what stands in the hero's way, in the Catacombs, where the campaign begins.</summary>
public sealed class WaypointTurnTests
{
    private static readonly LayoutPlan Crypt = Catacombs.Plan;

    /// <summary>Game seconds that the hero walks each way.</summary>
    private const float Leg = 1;

    [Fact]
    public void NothingIsSoughtInAFightWhileTheHeroWalksAboutBeforeTheShutDoors()
    {
        using var visit = new LayoutVisit(Crypt);
        RoomPlan crossing = Crypt["Crossing"];
        StartAt(crossing.Doorway(Side.West));
        DungeonRoomController room = visit.Enter(crossing);
        visit.Host.Until(() => DungeonManager.Instance.IsInFight);
        WaypointTurn turn = Scenes.Find<WaypointTurn>()!;
        int searches = turn.Searches;

        Vector3 start = visit.Hero.Position;
        float farthest = 0;
        foreach (Vector3 way in new[] { Directions.Left, Directions.Forward, Directions.Right, Directions.Back, Directions.Right })
        {
            Hand.Steer(way);
            visit.Host.Seconds(Leg);
            farthest = MathF.Max(farthest, (visit.Hero.Position - start).Flat().Length());
        }

        Hand.Steer(Vector3.Zero);
        Assert.True(farthest > 3, $"The hero got only {farthest:0.0} from where he came in.");
        Assert.False(room.IsCleared);
        Assert.Equal(searches, turn.Searches);
    }

    [Fact]
    public void AtALockedGateItsDoorwayIsStruckOffAndTheShutWayOnIsSoughtOnlyOnceUntilTheGateOpens()
    {
        using var visit = new LayoutVisit(Crypt);
        RoomPlan crossing = Crypt["Crossing"];
        visit.Clear(crossing);
        var gate = RoomOf(crossing).Owner.FindChild("NorthDoorway")!.Get<VerticalWallBehaviour>();
        Vector3 doorway = crossing.Doorway(Side.North);
        SceneObject atTheDoorway = StartAt(doorway);
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        WaypointTurn turn = Scenes.Find<WaypointTurn>()!;

        // Pressed against the gate he is within reach of the doorway, which the gate hides from a straight line.
        int searches = turn.Searches;
        visit.StandAt(doorway + (Directions.Back * 1.3f), 0.5f);
        Assert.False(Navigation.IsLineWalkable(visit.Hero.Position, doorway, visit.Hero.Get<CapsuleCollider>().Radius));
        Assert.DoesNotContain(atTheDoorway, waypoints);

        // The way on into the gallery is found shut, so the arrow points straight at it, and walking about before the gate
        // does not seek it again.
        Assert.True(turn.Searches > searches);
        searches = turn.Searches;
        Vector3[] aside = [new(4, 0, -2), new(5, 0, -3), new(3, 0, -4), new(-4, 0, -2)];
        foreach (Vector3 spot in aside)
        {
            visit.StandAt(doorway + spot);
            Assert.NotEqual(turn.Owner, waypoints[0]);
        }

        Assert.Equal(searches, turn.Searches);

        // Once it has opened, the way is sought again and leads round the doorway's jamb.
        GameManager.Instance.RedKeysCount = 1;
        visit.StandAt(doorway + (Directions.Back * 2), 3);
        Assert.True(gate.isAlreadyDestroyed);
        visit.StandAt(doorway + aside[0]);
        Assert.True(turn.Searches > searches);
        Assert.Equal(turn.Owner, waypoints[0]);
    }

    /// <summary>Strikes off the waypoints before the given one, which a hero who is set down in a room has not walked past.</summary>
    private static SceneObject StartAt(Vector3 position)
    {
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        SceneObject first = waypoints.First(point => Vector3.Distance(point.Position, position) < 0.1f);
        GameManager.Instance.InitNavigationPoints([.. waypoints.SkipWhile(point => point != first)]);
        return first;
    }
}
