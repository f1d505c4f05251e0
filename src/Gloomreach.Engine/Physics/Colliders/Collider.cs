namespace Gloomreach.Engine;

/// <summary>
/// A solid shape or a trigger volume. It belongs to the nearest <see cref="RigidBody"/> on or above its object; a solid
/// one without a body is scenery, which stops bodies, shots, rays and agents but sets off no trigger.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public RigidBody? Body => Proxy?.Body ?? Owner.FindInParents<RigidBody>();

    /// <summary>Whether the two shapes share any space where they stand now, whether or not they are switched on.</summary>
    public bool Overlaps(Collider other) => WorldVolume.Overlaps(other.WorldVolume);

    /// <summary>The collider as the simulation knows it, while it is switched on.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    internal Volume WorldVolume => CreateVolume(Owner.TransformPoint(Center), Owner.Rotation, Vector3.Abs(Owner.WorldScale));

    protected override void OnEnable() => Proxy = PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnDisable()
    {
        Proxy?.Registry.Remove(Proxy);
        Proxy = null;
    }

    private protected abstract Volume CreateVolume(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Invalidate() => Proxy?.Registry.Invalidate(Proxy);
}
