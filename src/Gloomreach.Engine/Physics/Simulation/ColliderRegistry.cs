namespace Gloomreach.Engine;

/// <summary>Keeps the search trees, the solver and the navigation map in line with the colliders of the scene.</summary>
internal sealed class ColliderRegistry(BodySolver solver, NavigationMap map)
{
    private readonly List<ColliderProxy> all = [];
    private readonly List<ColliderProxy> invalid = [];
    private int nextId;
    private bool hasRemovals;

    public ColliderTree Solids { get; } = new();

    public ColliderTree Triggers { get; } = new();

    /// <summary>In the order of their ids; those removed since the last <see cref="Synchronize"/> have no role.</summary>
    public List<ColliderProxy> All => all;

    /// <summary>
    /// The collider is placed only when it is first needed, because a new object is often still moved and scaled.
    /// </summary>
    public ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(this, collider, nextId++);
        all.Add(proxy);
        Invalidate(proxy);
        return proxy;
    }

    public void Remove(ColliderProxy proxy)
    {
        Withdraw(proxy);
        proxy.IsRemoved = true;
        proxy.HasChanged = true;
        hasRemovals = true;
    }

    /// <summary>Has a collider placed afresh, after a change of its shape or of the part it plays.</summary>
    public void Invalidate(ColliderProxy proxy)
    {
        if (!proxy.IsInvalid)
        {
            proxy.IsInvalid = true;
            invalid.Add(proxy);
        }
    }

    public void PlaceInvalid()
    {
        foreach (var proxy in invalid)
        {
            proxy.IsInvalid = false;
            if (!proxy.IsRemoved)
            {
                Withdraw(proxy);
                Place(proxy);
            }
        }

        invalid.Clear();
    }

    /// <summary>Catches up with everything that was switched, moved or put on another layer.</summary>
    public void Synchronize()
    {
        if (hasRemovals)
        {
            all.RemoveAll(static proxy => proxy.IsRemoved);
            hasRemovals = false;
        }

        PlaceInvalid();
        foreach (var proxy in all)
        {
            if (proxy.IsOutOfDate)
            {
                Follow(proxy);
            }
        }
    }

    /// <summary>Moves a proxy to where its collider is now.</summary>
    public void Follow(ColliderProxy proxy)
    {
        proxy.ReadPose();
        TreeOf(proxy)?.Move(proxy);
        if (proxy.Shape is not null)
        {
            solver.Move(proxy);
        }

        if (proxy.Blocker is not null)
        {
            proxy.Blocker = map.Move(proxy.Blocker, proxy.Volume);
        }
    }

    private static ColliderRole RoleOf(ColliderProxy proxy) => proxy switch
    {
        { Collider.IsTrigger: true } => ColliderRole.Trigger,
        { Body.IsProjectile: true } => ColliderRole.Projectile,
        { Body.IsDynamic: true } => ColliderRole.Dynamic,
        _ => ColliderRole.Fixed,
    };

    private ColliderTree? TreeOf(ColliderProxy proxy) => proxy.Role switch
    {
        ColliderRole.Trigger => Triggers,
        ColliderRole.Fixed or ColliderRole.Dynamic => Solids,
        _ => null,
    };

    private void Place(ColliderProxy proxy)
    {
        proxy.Body = proxy.Collider.Owner.FindInParents<RigidBody>();
        proxy.Role = RoleOf(proxy);
        proxy.ReadPose();
        TreeOf(proxy)?.Add(proxy);
        if (proxy.Role != ColliderRole.Trigger)
        {
            proxy.Body?.Solids.Add(proxy);
        }

        if (proxy.Role is ColliderRole.Fixed or ColliderRole.Dynamic)
        {
            solver.Add(proxy);
        }

        if (proxy.Role == ColliderRole.Fixed && proxy.Body?.Driver is null)
        {
            proxy.Blocker = map.Add(proxy.Collider.Owner, proxy.Volume);
        }
    }

    private void Withdraw(ColliderProxy proxy)
    {
        TreeOf(proxy)?.Remove(proxy);
        proxy.Body?.Solids.Remove(proxy);
        if (proxy.Shape is not null)
        {
            solver.Remove(proxy);
        }

        if (proxy.Blocker is not null)
        {
            map.Remove(proxy.Blocker);
            proxy.Blocker = null;
        }

        proxy.Role = ColliderRole.None;
    }
}
