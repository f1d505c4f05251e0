/*
 * Checks how bodies move, push each other and are found by physics queries. The tests set
 * velocities directly, often again before each step, because contacts change them, and then
 * compare positions with the distance that the geometry allows. A walker has a radius of 0.5
 * unless told otherwise, so it stops half a unit short of a face. A step lasts 0.02 s, so 50 steps
 * make one second.
 */
namespace Gloomreach.Tests.Engine;

public sealed class RigidBodyTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(6.2f, 6.2f)]
    [InlineData(1, 8.7f)]
    [InlineData(8.7f, 1)]
    public void ABodySlidesAlongATiledWallWithoutSnagging(float along, float into)
    {
        // The tiles form one flat face at z 0.6 with a seam every 2 units. The row reaches x 79,
        // beyond the 69.6 that the fastest case covers in 400 steps.
        for (var tile = -1; tile < 40; tile++)
        {
            yard.Wall(tile * 2, 1.6f, 2, 2);
        }

        var body = yard.Walker(0, 0);
        for (var step = 0; step < 400; step++)
        {
            body.Velocity = new Vector3(along, 0, into);
            yard.Step();
            // The speed along the wall may change by only 3 percent in any step, so catching on a
            // single seam fails. The body can move 0.1 before it touches, hence the limit of 0.13.
            Assert.InRange(body.Velocity.X, along * 0.97f, along * 1.03f);
            Assert.InRange(body.Owner.Position.Z - Yard.Origin.Z, 0, 0.13f);
        }

        Assert.Equal(0, body.Owner.Position.Y);
    }

    [Fact]
    public void ALightBodyIsNeitherThrownNorPressedThroughAThinWall()
    {
        yard.Wall(0, 3, 400, 0.5f);
        var victim = yard.Walker(0, 0, mass: 1);
        // An impulse of 60 on a mass of 1 gives a speed of 60, or 1.2 units a step, which is more
        // than the wall's thickness of 0.5.
        victim.AddForce(Directions.Forward * 60, ForceMode.Impulse);
        var bullies = Enumerable.Range(0, 12).Select(i => yard.Walker((i % 4 * 2) - 3, -2 - (i / 4 * 2), mass: 150)).ToList();

        yard.Step(300, () =>
        {
            bullies.ForEach(bully => bully.Velocity = (victim.Owner.Position - bully.Owner.Position).Normalized() * 9);

            // A dash sets the position outright, whatever stands there.
            var dasher = bullies[0].Owner;
            dasher.Position += (victim.Owner.Position - dasher.Position).Normalized() * 0.7f;
            // Checked in each step and not just at the end, since a body pressed into the wall for
            // a moment could come back out.
            Assert.True(victim.Owner.Position.Z < Yard.At(0, 2.75f).Z);
        });
    }

    [Fact]
    public void WallsAndLayersStopABodyOnlyWhileTheyAreSwitchedOn()
    {
        var door = yard.Wall(0, 2, 4, 1);
        var guard = yard.Walker(0, 6);
        guard.IsKinematic = true;
        guard.Owner.Layer = Layers.Monsters;
        var hero = yard.Walker(0, 0);
        hero.Owner.Layer = Layers.Hero;
        var probe = hero.Owner.Add(new ContactProbe());
        float Walk()
        {
            // Without hindrance a walk covers 8 units, and each starts where the last one ended.
            // The door's face at 1.5 stops the hero at 1, the guard at 6 stops him at 5, and with
            // the layers ignored he gets from 5 to 13.
            yard.Step(50, () => hero.Velocity = Directions.Forward * 8);
            return hero.Owner.Position.Z - Yard.Origin.Z;
        }

        Assert.Equal(1, Walk(), 0.05f);
        door.SetActive(false);
        Assert.Equal(5, Walk(), 0.05f);
        Physics.IgnoreLayerCollision(Layers.Hero, Layers.Monsters);
        Assert.Equal(13, Walk(), 0.05f);
        Assert.Equal(["hit wall", "part wall", "hit walker", "part walker"], probe.Calls);
    }

    [Fact]
    public void ABodyThatStopsBeingKinematicIsPushedByItsChildCollider()
    {
        var crate = yard.Place("crate", 0, 0);
        var body = crate.Add(new RigidBody { IsKinematic = true, Mass = 50, UseGravity = true });
        // The box sits 3 ahead of the crate's own position, so the hero can start at the crate's
        // origin without touching it. The body on the parent has to move for contacts made by this
        // child.
        var collider = crate.AddChild("shape", new Vector3(0, 0.5f, 3)).Add(new BoxCollider());
        var hero = yard.Walker(0, 0);

        yard.Step(50, () => hero.Velocity = Directions.Forward * 5);
        Assert.Equal(Yard.Origin, crate.Position);

        body.IsKinematic = false;
        yard.Step(50, () => hero.Velocity = Directions.Forward * 5);
        hero.Velocity = Vector3.Zero;
        yard.Step(100);

        Assert.Same(body, collider.Body);
        Assert.True(crate.Position.Z > Yard.At(0, 3).Z);
        // The speed must reach exactly zero once the pushing ends, and not merely become small.
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void BodiesPutOnOneSpotPartSideways()
    {
        // With both centres on one spot there is no direction from one to the other, so the solver
        // has to choose one. Drag then stops them before they drift beyond 2.5.
        var (first, second) = (yard.Walker(0, 0), yard.Walker(0, 0));
        first.Drag = second.Drag = 10;

        yard.Step(50);

        Assert.InRange(Vector3.Distance(first.Owner.Position, second.Owner.Position), 0.95f, 2.5f);
    }

    [Fact]
    public void QueriesSeeTheNearestSolidOfTheirMask_AndSkipTriggersAndWhatTheyStartIn()
    {
        var self = yard.Walker(0, 0);
        yard.Zone(0, 2, 4, 1);
        var monster = yard.Walker(0, 5).Owner;
        monster.Layer = Layers.Monsters;
        var wall = yard.Wall(0, 9, 1, 8);
        wall.Rotation = Rotations.Yaw(90);
        var eye = Yard.At(0, 0, 1);

        // The direction is three units long, yet the distance must come out in world units: the
        // body at 5 less its radius gives 4.5. The ray starts inside self and crosses the trigger,
        // and neither may count.
        Assert.True(Physics.Raycast(eye, Directions.Forward * 3, out var hit, 20, LayerMask.All));
        Assert.Same(monster, hit.Collider.Owner);
        Assert.Equal(4.5f, hit.Distance, 0.01f);
        Assert.False(Physics.Raycast(eye, Directions.Forward, out _, 4.4f, LayerMask.All));
        Assert.True(Physics.SphereCast(eye, 0.9f, Directions.Forward, out hit, 20, LayerMask.Of(wall.Layer)) && hit.Distance > 0);
        // Turned by 90 degrees, the wall is 1 deep and its near face lies at 8.5. Less the
        // sphere's radius of 0.9 that leaves 7.6. The mask holds only the wall's layer, so the
        // monster in front is passed over.
        Assert.Equal(7.6f, hit.Distance, 0.01f);
        Assert.Equal([self.Owner, monster], Physics.OverlapSphere(Yard.At(0, 2.5f, 2.2f), 2.1f, LayerMask.All).Select(c => c.Owner));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(900)]
    public void AWallOfAnySizeIsFoundOnce_WhereverItIsMovedAndWhicheverLayerItTakes(float length)
    {
        // The three lengths range from a single unit to far larger than the rest of the scene. The
        // move is longer than the wall, so the old and new places do not overlap.
        var wall = yard.Wall(0, 0, length, 1);
        var firstLayer = wall.Layer;
        var solids = LayerMask.Of(firstLayer, Layers.Monsters);
        yard.Step();
        wall.Position = Yard.At(length + 50, 0);
        yard.Step();
        wall.Layer = Layers.Monsters;
        // Shots now ignore the layer the wall used to have. Were the old layer still in effect,
        // the shot would fly on to z 3 instead of being turned back at the face.
        Physics.IgnoreLayerCollision(Layers.HeroShots, firstLayer);
        var shot = yard.Shot(length + 50, -5, Directions.Forward * 20);
        shot.Owner.Layer = Layers.HeroShots;
        yard.Step(20);

        // The mask holds the old and the new layer, so an entry left behind at the old place would
        // show up under either.
        Assert.Empty(Physics.OverlapSphere(Yard.At(0, 0), 2, solids));
        Assert.Single(Physics.OverlapSphere(Yard.At(length + 50, 0), length / 2, solids));
        Assert.True(shot.Owner.Position.Z < Yard.Origin.Z);
    }
}
