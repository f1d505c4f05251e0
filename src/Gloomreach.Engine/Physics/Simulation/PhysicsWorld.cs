/*
 * Owns the simulation's parts and runs them in a fixed order. The parts share one layer matrix and
 * one collider registry, and leave what they find in two contact sets or in the projectile mover's
 * list of hits. Step first moves everything and gathers contacts, and only then delivers them.
 */
namespace Gloomreach.Engine;

/// <summary>One game's physics: moves agents, bodies and projectiles in each step, and then reports their contacts.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<RigidBody> bodies = [];
    private readonly List<RigidBody> projectiles = [];
    private readonly LayerMatrix layers = new();
    private readonly ContactSet overlaps = new(ContactEvent.TriggerEnter, ContactEvent.TriggerStay, ContactEvent.TriggerExit);
    private readonly ContactSet touches = new(ContactEvent.CollisionEnter, ContactEvent.CollisionStay, ContactEvent.CollisionExit);
    private readonly BodySolver solver;
    private readonly WallGuard wallGuard;
    private readonly TriggerDetector triggers;
    private readonly ProjectileMover projectileMover;

    public PhysicsWorld()
    {
        // The order matters: the registry needs the solver, and the parts below need the registry.
        // Map is set by its initializer, before this body runs.
        solver = new BodySolver(layers, touches);
        Colliders = new ColliderRegistry(solver, Map);
        Queries = new PhysicsQueries(Colliders);
        Crowd = new Crowd(Map, Colliders, layers);
        wallGuard = new WallGuard(Colliders, layers);
        triggers = new TriggerDetector(Colliders, layers, overlaps);
        projectileMover = new ProjectileMover(Colliders, layers, triggers);
    }

    public static PhysicsWorld Current => Application.Current.Service<PhysicsWorld>();

    public NavigationMap Map { get; } = new();

    public ColliderRegistry Colliders { get; }

    public PhysicsQueries Queries { get; }

    public Crowd Crowd { get; }

    public void Add(RigidBody body) => (body.IsProjectile ? projectiles : bodies).Add(body);

    /// <summary>
    /// The flag picks the list again here, so it must still have the value it had when the body was
    /// added.
    /// </summary>
    public void Remove(RigidBody body) => (body.IsProjectile ? projectiles : bodies).RemoveSame(body);

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        if (layers.SetIgnored(a, b, ignore))
        {
            foreach (var proxy in Colliders.All)
            {
                // Trigger pairs in which neither side has changed are carried over untested, so
                // without this mark an overlap would outlast the new rule.
                proxy.HasChanged |= proxy.Layer == a || proxy.Layer == b;
            }
        }
    }

    public void Step()
    {
        Colliders.Synchronize();
        Crowd.Step();
        ApplyGravityAndDrag(bodies);
        ApplyGravityAndDrag(projectiles);
        solver.Step(bodies);
        wallGuard.Enforce(bodies);
        // The wall guard may just have moved bodies, so the colliders are brought up to date
        // before projectiles and triggers are tested against them.
        Colliders.Synchronize();
        projectileMover.Step(projectiles);
        // Must follow the projectiles, whose sweeps add overlaps and mark their colliders as
        // changed for this pass.
        triggers.Detect();

        // Game code runs only from here on, so nothing above has to cope with the scene changing under it.
        overlaps.Deliver();
        touches.Deliver();
        projectileMover.DeliverHits();
    }

    public void Dispose() => solver.Dispose();

    private static void ApplyGravityAndDrag(List<RigidBody> group)
    {
        foreach (var body in group)
        {
            if (!body.IsKinematic)
            {
                body.ApplyGravityAndDrag();
            }
        }
    }
}
