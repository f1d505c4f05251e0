namespace Gloomreach.Engine;

/// <summary>
/// The level ground that agents walk on, at its object's height. Every solid collider that no moving body carries is in their
/// way, also one that is switched on or created after the bake.
/// </summary>
public sealed class NavigationSurface : Component
{
    private NavigationMap? map;

    /// <summary>Maps the area taken up by the colliders and obstacles below this object, in place of any earlier bake.</summary>
    public void Bake()
    {
        var world = PhysicsWorld.Current;
        world.Colliders.Synchronize();
        map = world.Map;
        map.Bake(this);
    }

    protected override void OnDestroy() => map?.Discard(this);
}
