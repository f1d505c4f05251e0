/*
 * Checks that fast projectiles are swept along their way instead of being tested only where a step
 * ends. Each test places walls, zones or bodies in a fresh yard, fires shots into them and steps
 * the world. ContactProbe components note the callbacks or act inside them, and the tests compare
 * those notes with the final positions and velocities.
 */
namespace Gloomreach.Tests.Engine;

public sealed class ProjectileSweepTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(40)]
    [InlineData(400)]
    public void NoShotLeavesAPenOfThinWalls_AndEachReboundKeepsItsSpeedAndHeight(float speed)
    {
        // Six tiles a side close a pen whose inner faces lie 4.75 from the centre. At speed 400 a
        // shot covers 8 units in a step of 0.02 s, far more than the walls' thickness of 0.5.
        for (var tile = -5; tile <= 5; tile += 2)
        {
            yard.Wall(tile, 5, 2, 0.5f);
            yard.Wall(tile, -5, 2, 0.5f);
            yard.Wall(5, tile, 0.5f, 2);
            yard.Wall(-5, tile, 0.5f, 2);
        }

        var shots = Enumerable.Range(0, 360)
            .Select(angle => yard.Shot(0, 0, Vector3.Transform(Directions.Forward, Rotations.Yaw(angle)) * speed))
            .ToList();
        yard.Step(200);

        Assert.All(shots, shot =>
        {
            var place = Vector3.Abs(shot.Owner.Position - Yard.Origin);
            Assert.True(place is { X: < 4.75f, Z: < 4.75f, Y: 1 }, $"A shot ended at {place}.");
            Assert.Equal(speed, shot.Velocity.Length(), 0.1f);
        });
    }

    [Fact]
    public void BothSidesHearOfAHit_EvenWhenTheFirstSwitchesItselfOff()
    {
        var wall = yard.Wall(0, 3, 4, 1);
        Collision seen = default;
        // The wall vanishes during its own callback. The shot must still get its collision, with
        // the wall named in it, and still rebound: z is reversed and x is kept.
        wall.Add(new ContactProbe { Hitting = _ => wall.SetActive(false) });
        var shot = yard.Shot(0, 0, new Vector3(10, 0, 40));
        shot.Owner.Add(new ContactProbe { Hitting = collision => seen = collision });

        yard.Step(5);

        Assert.False(wall.IsActive);
        Assert.Same(wall, seen.Other);
        Assert.Equal(Directions.Back, seen.Normal);
        Assert.Equal(Yard.At(0, 2.5f).Z, seen.Point.Z, 0.01f);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 0, -40), shot.Velocity), 0.01f);
    }

    [Fact]
    public void ASpentShotStrikesOnce_ThoughItsFrameHoldsMoreSteps()
    {
        yard.Wall(0, 1, 4, 1);
        yard.Wall(0, -1, 4, 1);
        var shot = yard.Shot(0, 0, Directions.Forward * 40).Owner;
        var probe = shot.Add(new ContactProbe { Hitting = _ => shot.Destroy() });

        // One frame holds five steps, in which the shot could fly 4 units between faces only 1
        // apart. Destroy must therefore end its hits at once and not only after the frame.
        Application.Current.RunFrame(5 * Time.Step);

        Assert.Equal(["hit wall"], probe.Calls);
    }

    [Fact]
    public void AShotBornInsideABodyHitsItOnce_AndPushesNothing()
    {
        var walker = yard.Walker(0, 0, radius: 1);
        var probe = walker.Owner.Add(new ContactProbe());
        // The shot starts 0.4 from the centre of a body of radius 1, so there is no surface ahead
        // to enter through.
        yard.Shot(0, -0.4f, Directions.Forward * 5);

        yard.Step(20);

        Assert.Equal(["hit shot"], probe.Calls);
        Assert.Equal(Yard.Origin, walker.Owner.Position);
    }

    [Fact]
    public void AShotEntersAThinTriggerOnItsWay_ButNoneBehindTheWallItHits()
    {
        var before = yard.Zone(0, 1, 4, 0.05f).Add(new ContactProbe());
        var behind = yard.Zone(0, 3, 4, 0.05f).Add(new ContactProbe());
        yard.Wall(0, 2, 4, 0.5f);
        // Zone, wall and second zone all lie within the 8 units of a single step, so contacts must
        // be sorted by distance. Without bounce the shot does not come back through the first
        // zone, which would add a second enter.
        yard.Shot(0, 0, Directions.Forward * 400).Bounciness = 0;

        yard.Step(3);

        Assert.Equal(["enter shot", "exit shot"], before.Calls);
        Assert.Empty(behind.Calls);
    }

    [Fact]
    public void ALobLandsOnTheGroundWhereBallisticsSays()
    {
        var lob = yard.Shot(0, 0, new Vector3(0, 10, 10));
        lob.UseGravity = true;
        Collision landing = default;
        lob.Owner.Add(new ContactProbe { Hitting = collision => landing = collision });

        yard.Step(120);

        Assert.Equal("ground", landing.Other.Name);
        // With gravity at 9.81, a rise at 10 from a height of about 1 lasts some 2.1 s. At 10
        // units per second forward that lands near 21.2, well within the 2.4 s that are stepped.
        Assert.Equal(0, Vector3.Distance(Yard.At(0, 21.2f), landing.Point), 0.3f);
    }
}
