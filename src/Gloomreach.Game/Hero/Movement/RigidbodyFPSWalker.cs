namespace Gloomreach;

/// <summary>Brings the hero's body up to speed in a direction. Without a direction the body's drag stops it.</summary>
public sealed class RigidbodyFPSWalker : Component
{
    public float maxVelocityChange = 10;

    /// <summary>How fast the body's grip builds up, as a share of what is missing per sixtieth of a second.</summary>
    public float lerpVelocityChangeModifier = 0.1f;

    private float lerpVelocityChange;

    public float speed { get; set; } = 10;

    public RigidBody rbody { get; private set; } = null!;

    public float Velocity => rbody.Velocity.Length();

    /// <summary>Steers for one physics step. The grip builds up here, so that it is the same at any frame rate.</summary>
    public void Move(Vector3 movementDirection)
    {
        if (movementDirection == Vector3.Zero)
        {
            lerpVelocityChange = 0;
            return;
        }

        lerpVelocityChange = Maths.Lerp(lerpVelocityChange, maxVelocityChange, Gameplay.Ease(lerpVelocityChangeModifier));
        var limit = new Vector3(lerpVelocityChange, 0, lerpVelocityChange);
        rbody.Velocity += Vector3.Clamp((movementDirection * speed) - rbody.Velocity, -limit, limit);

        // The drag that makes the hero stop short must not also make it walk slower than its speed.
        rbody.Velocity /= 1 - (rbody.Drag * Time.Step);
    }

    protected override void OnCreate()
    {
        rbody = Get<RigidBody>();
        rbody.FreezeRotation = true;
        rbody.UseGravity = false;
    }
}
