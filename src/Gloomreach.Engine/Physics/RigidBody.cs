namespace Gloomreach.Engine;

/// <summary>
/// Moves its object by a velocity. A projectile flies freely and rebounds; any other body slides over the ground at the height
/// it was put at, never turned by a contact. Setting the object's position teleports either.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>How fast the ground slows a body that rests on it with its weight, in units per second squared.</summary>
    private const float GroundFriction = 6;

    private PhysicsWorld? world;

    public Vector3 Velocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed toward a surface that a projectile keeps when it rebounds.</summary>
    public float Bounciness { get; set; } = 1;

    /// <summary>Makes a projectile fall, and any other body rub on the ground.</summary>
    public bool UseGravity { get; set; }

    /// <summary>Keeps a projectile from turning to face the way it flies.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>A kinematic body stays where its object is put and is as firm as a wall.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Velocity = Vector3.Zero;
                InvalidateColliders();
            }
        }
    }

    /// <summary>
    /// A projectile is swept as a sphere, so it passes no wall at any speed. It pushes nothing, and queries miss it.
    /// </summary>
    public bool IsProjectile { get; init; }

    /// <summary>The body's solid colliders that are switched on.</summary>
    internal List<ColliderProxy> Solids { get; } = [];

    /// <summary>The agent that steers the body, while there is one and it is switched on.</summary>
    internal NavigationAgent? Driver
    {
        get;
        set
        {
            field = value;
            if (IsKinematic)
            {
                InvalidateColliders();
            }
        }
    }

    /// <summary>Set once a projectile has struck something, which it may still be on its way out of.</summary>
    internal bool HasRebounded { get; set; }

    internal Jitter2.Dynamics.RigidBody? SolverBody { get; set; }

    internal bool IsDynamic => world is not null && !IsKinematic;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        Velocity += mode switch
        {
            ForceMode.Force => force * Time.Step / Mass,
            ForceMode.Acceleration => force * Time.Step,
            ForceMode.Impulse => force / Mass,
            _ => force,
        };
    }

    internal void ApplyGravityAndDrag()
    {
        if (Driver is not null)
        {
            return;
        }

        if (IsProjectile)
        {
            Velocity += UseGravity ? Physics.Gravity * Time.Step : Vector3.Zero;
        }
        else
        {
            var friction = UseGravity ? GroundFriction * Time.Step : 0;
            var sliding = Velocity.Flat();
            Velocity = sliding.Length() > friction ? sliding - (sliding.Normalized() * friction) : Vector3.Zero;
        }

        Velocity *= MathF.Max(0, 1 - (Drag * Time.Step));
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Add(this);
        InvalidateColliders();
    }

    protected override void OnDisable()
    {
        world?.Remove(this);
        world = null;
        InvalidateColliders();
    }

    private void InvalidateColliders()
    {
        foreach (var solid in Solids)
        {
            solid.Registry.Invalidate(solid);
        }
    }
}
