/*
 * Plays out navigation in a small physics world and checks where agents come to rest, which paths
 * are found and when the walkable ground changes. The usual order is to place walls, call Bake,
 * then add agents and step the world. Coordinates passed to the yard are offsets that Yard.At
 * turns into world positions, and a wall is given by its centre, width and depth. StartSiege
 * builds the crowded scene that three of the tests share. xUnit creates a new instance for each
 * test case, so the yard field is never carried from one to the next.
 */
namespace Gloomreach.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void FiftyAgentsReachATargetRoundObstacles_AndComeToRestApart_WithoutShovingIt()
    {
        var (hero, agents) = StartSiege(yard);
        var post = hero.Owner.Position;

        yard.Step(1200);
        // Positions are copied out here, before the next 50 steps, while travelled then sums speed
        // times step length. That catches agents that jitter on the spot, which a comparison of
        // start and end positions would miss.
        var settled = agents.ConvertAll(agent => agent.Owner.Position);
        var travelled = 0f;
        yard.Step(50, () => travelled += agents.Sum(agent => agent.Get<RigidBody>().Velocity.Length()) * Time.Step);

        Assert.All(settled, place => Assert.True(place.Z > Yard.At(0, 2).Z, "An agent never got through the doorway."));
        // Each place matches itself at distance 0, so exactly one match means that no other agent
        // rests within 0.93 of it.
        Assert.All(settled, place => Assert.Single(settled, other => Vector3.Distance(place, other) < 0.93f));
        Assert.InRange(travelled / agents.Count, 0, 0.05f);
        Assert.InRange(Vector3.Distance(post, hero.Owner.Position), 0, 0.5f);

        // Whoever touches the hero falls, and so makes room for the rest.
        yard.Step(200, () => agents.ForEach(agent =>
            agent.Owner.SetActive(agent.Owner.IsActive && Vector3.Distance(agent.Owner.Position, hero.Owner.Position) > 1.1f)));
        // An agent that has fallen stays off, because the callback keeps IsActive in its
        // condition. The crowd must therefore keep closing up until the last one has come within
        // 1.1 of the hero.
        Assert.DoesNotContain(agents, agent => agent.Owner.IsActive);
    }

    [Fact]
    public async Task TwoGamesOnTwoThreadsEndInTheSameState()
    {
        // Being static, this cannot capture the yard field, so each run has to build and dispose
        // its own game on the thread it runs on.
        static List<string> Play()
        {
            using var game = new Yard();
            var (hero, agents) = StartSiege(game);
            var probes = agents.ConvertAll(agent => agent.Owner.Add(new ContactProbe()));
            // The zone lies between the cup and the doorway, across the agents' way, so that
            // trigger calls enter the comparison as well as positions.
            game.Zone(0, 0, 30, 2);
            game.Step(500, () =>
            {
                var heading = Vector3.Transform(Directions.Forward, Rotations.Yaw(Rng.Range(0f, 360f)));
                hero.AddForce(heading * 3, ForceMode.VelocityChange);
                game.Shot(0, 0, heading * 30).Owner.Destroy(1);
                agents.ForEach(agent => agent.Destination = hero.Owner.Position);
            });
            // The R format writes a float so that it reads back as the same value, so even a
            // difference in the last bit makes the runs unequal.
            return probes.ConvertAll(probe => $"{probe.Owner.Position:R} {string.Join(',', probe.Calls)}");
        }

        var runs = await Task.WhenAll(Task.Run(Play), Task.Run(Play));

        Assert.Equal(runs[0], runs[1]);
    }

    [Fact]
    public void AnIdleStepAllocatesNothing()
    {
        StartSiege(yard);
        yard.Zone(0, 10, 20, 20);
        // The crowd settles first, so that the cost of setting up and of walking stays out of the
        // measured 100 steps. The zone reaches from z 0 to 20 and so covers the hero, which keeps
        // trigger contacts in the measurement.
        yard.Step(1200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The walls leave a gap from x 2 to 4 and another from x 16 to the edge at 20. A radius of 0.5
    /// needs a width of 1 and fits the near gap, so its largest x lies between 1 and 4. A radius of
    /// 1.3 needs 2.6 and must go round by the far one, between 17 and 20.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4)]
    [InlineData(1.3f, 20)]
    public void AnAgentTakesTheNearestGapItFits_WithoutWaveringAtCorners(float radius, float widestSwing)
    {
        yard.Enclose(40);
        yard.Wall(-9, 0, 22, 2);
        yard.Wall(10, 0, 12, 2);
        yard.Bake();
        var agent = yard.Agent(-6, -4, Yard.At(-6, 4), radius);
        var (swing, turned, heading) = (0f, 0f, Vector3.Zero);

        yard.Step(600, () =>
        {
            swing = MathF.Max(swing, agent.Owner.Position.X - Yard.Origin.X);
            var direction = agent.Get<RigidBody>().Velocity.Normalized();
            // For small turns the distance between two unit headings is close to the angle in
            // radians, so the sum can be held against a multiple of pi. Steps with no heading
            // before or after are skipped, since starting or stopping would otherwise count as a
            // turn of 1.
            turned += heading == Vector3.Zero || direction == Vector3.Zero ? 0 : Vector3.Distance(heading, direction);
            heading = direction;
        });

        Assert.Equal(0, Vector3.Distance(Yard.At(-6, 4), agent.Owner.Position), 0.1f);
        Assert.InRange(swing, widestSwing - 3, widestSwing);

        // The way itself is a half turn; wavering would add to that at every step.
        Assert.InRange(turned, 0, MathF.PI * 1.4f);
    }

    [Fact]
    public void ADoorOrAnObstacleCutsPathsOnlyWhileItIsOn_EvenIfItCameAfterTheBake()
    {
        yard.Enclose(20);
        yard.Wall(-7, 0, 6, 0.5f);
        yard.Wall(5, 0, 10, 0.5f);
        yard.Bake();
        // The two baked walls leave a gap from x -4 to 0, and this door fills it exactly. It comes
        // after the bake, so only an update of the baked ground can close the way.
        var door = yard.Wall(-2, 0, 4, 0.2f);
        var (start, goal, corners) = (Yard.At(6, -5), Yard.At(6, 5), new List<Vector3>());
        var agent = yard.Agent(6, -5, goal);
        agent.StoppingDistance = 2;

        Assert.False(Navigation.FindPath(start, goal, corners));
        // A failed search still fills corners with a way to the reachable place nearest the goal,
        // here just short of the wall. The agent follows it and stays on the near side.
        Assert.Equal(0, Vector3.Distance(Yard.At(6, -1), corners[^1]), 0.3f);
        yard.Step(200);
        Assert.True(agent.Owner.Position.Z < Yard.Origin.Z);

        door.SetActive(false);
        // The obstacle takes over the gap from the door, so the path must stay cut although the
        // door is off.
        var obstacle = yard.Place("obstacle", -2, 0).Add(new NavigationObstacle { Size = new Vector3(4, 2, 1) });
        Assert.False(Navigation.FindPath(start, goal, corners));

        obstacle.Enabled = false;
        Assert.True(Navigation.FindPath(start, goal, corners));
        Assert.Equal((start, goal), (corners[0], corners[^1]));
        // Start and goal count as corners, so this allows one to three turns between them.
        Assert.InRange(corners.Count, 3, 5);
        Assert.All(corners.Zip(corners.Skip(1)), leg => Assert.True(Navigation.IsLineWalkable(leg.First, leg.Second)));
        yard.Step(200);
        // The agent was given its destination while the way was shut. It must find the new path by
        // itself and stop at its StoppingDistance of 2.
        Assert.Equal(2, Vector3.Distance(goal, agent.Owner.Position), 0.1f);
    }

    [Fact]
    public void TheRevisionChangesWheneverTheGroundDoesAndABakeNeverRepeatsOne()
    {
        yard.Enclose(20);
        var door = yard.Wall(0, 0, 4, 0.2f);
        // The first entry is taken before any bake, so the first bake must also move the number
        // on.
        List<int> revisions = [Navigation.Revision];
        yard.Bake();
        revisions.Add(Navigation.Revision);
        Assert.Equal(revisions[^1], Navigation.Revision);

        door.SetActive(false);
        revisions.Add(Navigation.Revision);
        door.SetActive(true);
        // Switching the door back on restores the earlier ground, yet must give a new number.
        // Anyone who kept an old revision would otherwise take a changed map for an unchanged one.
        revisions.Add(Navigation.Revision);

        // A new grid counts its redraws from nothing.
        yard.Bake();
        revisions.Add(Navigation.Revision);
        Assert.Equal(revisions, revisions.Distinct());
    }

    [Fact]
    public void ARoomThatWasHiddenDuringTheBakeIsMappedWhenItAppears()
    {
        yard.Wall(0, 0, 2, 2);
        // This wall spans x 49 to 51, far from the small one at the origin, and is off during the
        // bake. The line tested below runs straight through it.
        var hidden = yard.Wall(50, 0, 2, 10);
        hidden.SetActive(false);
        yard.Bake();

        hidden.SetActive(true);

        Assert.False(Navigation.IsLineWalkable(Yard.At(45, 0), Yard.At(55, 0)));
    }

    [Fact]
    public void APointInAWallIsSampledBesideIt()
    {
        yard.Wall(0, 0, 2, 10);
        yard.Bake();

        Assert.False(Navigation.IsWalkable(Yard.At(0.4f, 0)));
        // The wall ends at x 1 and the nearest walkable point is 1.5, half a unit clear of its
        // face. From 0.4 that is 1.1 away, so a reach of 1 fails and a reach of 2 succeeds.
        Assert.False(Navigation.SamplePosition(Yard.At(0.4f, 0), 1, out _));
        Assert.True(Navigation.SamplePosition(Yard.At(0.4f, 0), 2, out var nearest));
        Assert.Equal(Yard.At(1.5f, 0), nearest);
    }

    [Fact]
    public void AnAgentWalksRoundAStandingBody_AndCanBeKnockedBackWhileItIsOff()
    {
        var bystander = yard.Walker(0, 3);
        var agent = yard.Agent(0, 0, Yard.At(0, 100));
        yard.Step(100);
        var struckAt = agent.Owner.Position;

        // Once the agent is off it no longer steers, so the velocity set by hand lasts. Ten steps
        // of 0.02 s at 5 units per second move it back by 1, and the upward part must not lift it.
        agent.Enabled = false;
        agent.Get<RigidBody>().Velocity = new Vector3(0, 5, -5);
        yard.Step(10);

        Assert.True(struckAt.Z > Yard.At(0, 9).Z);
        Assert.Equal(0, Vector3.Distance(Yard.At(0, 3), bystander.Owner.Position), 0.05f);
        Assert.Equal(0, Vector3.Distance(struckAt + Directions.Back, agent.Owner.Position), 0.01f);
    }

    /// <summary>Fifty agents that must leave a cup, pass a doorway and round two pillars to get at a hero.</summary>
    private static (RigidBody Hero, List<NavigationAgent> Agents) StartSiege(Yard place)
    {
        // The cup is closed towards the hero, so agents have to walk away from him first. The
        // walls at z 2 leave a doorway from x -2 to 2, and the pillars stand behind it.
        place.Enclose(44);
        place.Wall(0, -6, 24, 1);
        place.Wall(-12, -10, 1, 9);
        place.Wall(12, -10, 1, 9);
        place.Wall(-12, 2, 20, 2);
        place.Wall(12, 2, 20, 2);
        place.Wall(-1, 7, 2, 2);
        place.Wall(3, 8, 2, 2).Rotation = Rotations.Yaw(30);
        place.Bake();
        var hero = place.Walker(0, 15);
        hero.Drag = 10;
        // Five rows of ten agents, 2 apart, start from x -9 to 9 and z -8 to -16.
        return (hero, [.. Enumerable.Range(0, 50).Select(i => place.Agent((i % 10 * 2) - 9, -8 - (i / 10 * 2), Yard.At(0, 15)))]);
    }
}
