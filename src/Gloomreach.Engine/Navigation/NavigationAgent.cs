namespace Gloomreach.Engine;

/// <summary>
/// Walks its object to a destination, round walls and other bodies. While it is switched on it sets the velocity of the object's
/// body; an object without a moving body is moved directly.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float SlowestTurningSpeed = 0.1f;

    private Crowd? crowd;

    /// <summary>
    /// Setting it sends the agent on its way. One that cannot be reached is walked toward until something is in the way.
    /// </summary>
    public Vector3 Destination
    {
        get => HasPath ? field : Owner.Position;
        set
        {
            field = value;
            if (!HasPath)
            {
                HasPath = true;
                RemainingDistance = float.PositiveInfinity;
            }
        }
    }

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 40;

    /// <summary>In degrees per second.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>How much of the way the agent leaves unwalked.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The distance kept from walls; never less than the radius of the body's collider.</summary>
    public float Radius { get; set; } = Navigation.DefaultRadius;

    /// <summary>Whether the agent turns its object to face the way it walks.</summary>
    public bool UpdatesRotation { get; set; } = true;

    public bool HasPath { get; private set; }

    /// <summary>The length of the way left, as of the last step; infinite until a first destination has been planned for.</summary>
    public float RemainingDistance { get; internal set; }

    public Vector3 Velocity { get; set; }

    internal RigidBody? Body { get; private set; }

    /// <summary>The collider that the agent steers with, if it has one.</summary>
    internal ColliderProxy? Solid => Body is { Solids.Count: > 0 } ? Body.Solids[0] : null;

    public void ResetPath()
    {
        HasPath = false;
        RemainingDistance = 0;
    }

    internal void Move(Vector3 velocity)
    {
        Velocity = velocity;
        if (Body is { IsDynamic: true })
        {
            Body.Velocity = velocity;
        }
        else if (velocity != Vector3.Zero)
        {
            Owner.Position += velocity * Time.Step;
        }

        if (UpdatesRotation && velocity.Length() > SlowestTurningSpeed)
        {
            TurnToward(velocity);
        }
    }

    protected override void OnEnable()
    {
        crowd = PhysicsWorld.Current.Crowd;
        crowd.Add(this);
        Body = Find<RigidBody>();
        Body?.Driver = this;
    }

    protected override void OnDisable()
    {
        crowd?.Remove(this);
        if (Body is not null)
        {
            // The walk ends with the agent, or the body would coast on at walking speed.
            Body.Velocity = Vector3.Zero;
            Body.Driver = null;
        }

        Velocity = Vector3.Zero;
        ResetPath();
    }

    private void TurnToward(Vector3 direction)
    {
        var forward = Owner.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z) * Maths.RadToDeg;
        var turn = MathF.IEEERemainder((MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg) - yaw, 360);
        var limit = AngularSpeed * Time.Step;
        Owner.Rotation = Rotations.Yaw(yaw + Math.Clamp(turn, -limit, limit));
    }
}
