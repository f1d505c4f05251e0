using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Gloomreach.Engine;

/// <summary>
/// Moves bodies over the ground and keeps them out of walls and of each other. The solver sees only ground outlines, all at
/// height 0, so nothing can be squeezed upward or climb a low obstacle.
/// </summary>
internal sealed class BodySolver : IDisposable
{
    // An iterative solver lets a heavy body press a very light one into a wall, so contacts see masses within these bounds.
    private const float LightestMass = 40;
    private const float HeaviestMass = 200;

    private readonly World world;

    public BodySolver(LayerMatrix layers, ContactSet touches)
    {
        var filter = new SolverFilter(layers, touches);
        world = new World
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            Gravity = JVector.Zero,
            EnableAuxiliaryContactPoints = false,

            // Round, frictionless bodies need one contact point each, and a remembered one would outlive a change of layers.
            PersistentContactManifold = false,
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
    }

    public void Add(ColliderProxy proxy)
    {
        var carrier = proxy is { Role: ColliderRole.Dynamic, Body: { } body }
            ? body.SolverBody ??= CreateBody(MotionType.Dynamic, body.Owner.Position)
            : CreateBody(MotionType.Static, proxy.Volume.Center);
        proxy.Shape = new OutlineShape(proxy, RelativeOutline(proxy));
        carrier.AddShape(proxy.Shape, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(ColliderProxy proxy)
    {
        var carrier = proxy.Shape!.RigidBody;
        carrier.RemoveShape(proxy.Shape, MassInertiaUpdateMode.Preserve);
        proxy.Shape = null;
        if (carrier.Shapes.Count == 0)
        {
            world.Remove(carrier);
            proxy.Body?.SolverBody = proxy.Body.SolverBody == carrier ? null : proxy.Body.SolverBody;
        }
    }

    public void Move(ColliderProxy proxy)
    {
        var shape = proxy.Shape!;
        shape.Outline = RelativeOutline(proxy);
        if (proxy.Role == ColliderRole.Fixed)
        {
            shape.RigidBody.Position = proxy.Volume.Center.Flat();
        }
    }

    /// <summary>Advances the bodies by one step and notes which colliders touched.</summary>
    public void Step(List<RigidBody> bodies)
    {
        foreach (var body in bodies)
        {
            if (body.SolverBody is { } solverBody)
            {
                Load(body, solverBody);
            }
        }

        world.Step(Time.Step, false);
        foreach (var body in bodies)
        {
            if (body.SolverBody is { } solverBody)
            {
                body.Velocity = ((Vector3)solverBody.Velocity).Flat();
                MoveTo(body.Owner, ((Vector3)solverBody.Position).WithY(body.Owner.Position.Y));
            }
            else if (body.IsDynamic)
            {
                MoveTo(body.Owner, body.Owner.Position + (body.Velocity.Flat() * Time.Step));
            }
        }
    }

    public void Dispose() => world.Dispose();

    private static Volume RelativeOutline(ColliderProxy proxy)
    {
        var outline = GroundOutline.Of(proxy.Volume);
        var origin = proxy.Role == ColliderRole.Dynamic ? proxy.Root.Position.Flat() : outline.Center;
        return outline with { Center = outline.Center - origin };
    }

    private static void Load(RigidBody body, SolverBody solverBody)
    {
        var position = body.Owner.Position.Flat();
        if (position != (Vector3)solverBody.Position)
        {
            solverBody.Position = position;
        }

        solverBody.SetMassInertia(JSymmetricMatrix.Identity, Math.Clamp(body.Mass, LightestMass, HeaviestMass));
        solverBody.Velocity = body.Velocity.Flat();

        // An agent steers clear of walls by itself; anything else may be thrown at one, or slide along its seams.
        solverBody.EnableCcd = body.Driver is null;
    }

    private static void MoveTo(SceneObject owner, Vector3 position)
    {
        if (owner.Position != position)
        {
            owner.Position = position;
        }
    }

    private SolverBody CreateBody(MotionType motion, Vector3 position)
    {
        var body = world.CreateRigidBody();
        body.Position = position.Flat();
        body.MotionType = motion;
        body.Friction = 0;
        body.Damping = (0, 0);

        // Locking the height here as well makes the solver produce NaN; flat normals keep it constant instead.
        body.AllowedMotion = MotionAxes.Linear;
        return body;
    }
}
