using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Player;
using static Gloomreach.Playtest.Hosting.LayoutVisit;

namespace Gloomreach.Tests.Game.Hero;

/// <summary>
/// The turn that leads the arrow round what stands in the hero's way: in the Catacombs, where the campaign begins, and in two
/// rooms whose way on is shut by a barricade.
/// </summary>
public sealed class WaypointTurnTests
{
    private static readonly LayoutPlan Crypt = Catacombs.Plan;

    /// <summary>Game seconds that the hero walks each way.</summary>
    private const float Leg = 1;

    /// <summary>How far apart the spots are that the hero is set down on, and how far along the arrow he must walk.</summary>
    private const float Spacing = 1.5f;

    public static TheoryData<string, string> RoomsBeforeABarricade => new()
    {
        { MossyRuins.Plan.Name, "Garden" },
        { FrozenPass.Plan.Name, "Foothills" },
    };

    /// <summary>
    /// The hero is set down on one spot after another, as a player who walks off for gold or a chest is, and at each the arrow
    /// must set off along a way that he can walk from there, as a way sought afresh from there does.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoomsBeforeABarricade))]
    public void WhereverTheHeroStandsBeforeABarricadeTheArrowSetsOffAlongAWayThatHeCanWalk(string layout, string roomName)
    {
        LayoutPlan plan = LayoutCatalogue.All.Single(candidate => candidate.Name == layout);
        using var visit = new LayoutVisit(plan);
        RoomPlan room = plan[roomName];
        visit.Clear(room);
        Vector3 doorway = room.Doorway(Side.North);
        SceneObject barricaded = StartAt(doorway);
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        var arrow = visit.Hero.FindInChildren<PlayerNavigationArrowBehaviour>()!;
        float radius = visit.Hero.Get<CapsuleCollider>().Radius;
        var corners = new List<Vector3>();
        var astray = new List<string>();
        int spots = 0;

        Vector3 corner = room.Center - (room.Shape.Size / 2) + new Vector3(Spacing / 2, 0, Spacing / 2);
        for (Vector3 spot = corner; spot.Z < room.Center.Z + (room.Shape.Size.Z / 2); spot.Z += Spacing)
        {
            for (spot.X = corner.X; spot.X < room.Center.X + (room.Shape.Size.X / 2); spot.X += Spacing)
            {
                // Nearer the doorway the arrow strikes it off, whatever stands in it.
                bool isInReach = Vector3.Distance(spot, doorway) < arrow.distanceToRemoveWaypoint + 0.5f;
                if (isInReach || !Navigation.IsWalkable(spot, radius))
                {
                    continue;
                }

                visit.StandAt(spot);
                Vector3 from = visit.Hero.Position;
                Assert.True(arrow.IsShown);
                Assert.Equal(barricaded, waypoints.Find(point => point.Find<WaypointTurn>() is null));
                Navigation.FindPath(from, doorway, corners, radius);
                if (corners.Count < 2 || !Navigation.IsLineWalkable(from, corners[1], radius))
                {
                    continue;
                }

                spots++;
                Vector3 ahead = from + (arrow.Owner.Forward.Flat().Normalized() * Spacing);
                if (!Navigation.IsLineWalkable(from, ahead, radius))
                {
                    astray.Add($"{from:0.0} toward {ahead:0.0}, a fresh way toward {corners[1]:0.0}");
                }
            }
        }

        Assert.True(spots > 90, $"Only {spots} spots were tried.");
        string where = string.Join("; ", astray);
        Assert.True(astray.Count == 0, $"At {astray.Count} of {spots} spots the arrow set off where he cannot walk: {where}");
    }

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

        // Pressed against the gate beside its middle he is within reach of the doorway, which the gate hides from a straight
        // line. The way to the doorway would lead him along the gate, so the arrow strikes it off only if the turn stands aside.
        int searches = turn.Searches;
        visit.StandAt(doorway + (Directions.Back * 1.3f) + (Directions.Right * 1.2f), 0.5f);
        Assert.False(Navigation.IsLineWalkable(visit.Hero.Position, doorway, visit.Hero.Get<CapsuleCollider>().Radius));
        Assert.DoesNotContain(atTheDoorway, waypoints);

        // The way on into the gallery is found shut, so the arrow points straight at it, and walking about before the gate
        // seeks it only as far as where it stopped, not to the gallery again.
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
