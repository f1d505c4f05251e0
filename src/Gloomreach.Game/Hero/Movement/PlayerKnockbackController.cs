namespace Gloomreach.Character;

/// <summary>Throws the hero backwards by making its body light and slippery for a moment.</summary>
public sealed class PlayerKnockbackController : Component
{
    private const float duration = 0.25f;

    /// <summary>A typical strength, for reference: every attacker passes its own.</summary>
    public float impulse = 20;

    private RigidBody rbody = null!;
    private float defaultMass;
    private float defaultDrag;
    private float? activationTime;

    public void Knockback(float impulsePower)
    {
        if (impulsePower == 0)
        {
            return;
        }

        rbody.Drag = 0;
        rbody.Mass = 1;
        rbody.AddForce(Owner.Forward * -impulsePower, ForceMode.Impulse);
        activationTime = Time.Now;
    }

    protected override void OnCreate()
    {
        rbody = Get<RigidBody>();
        defaultMass = rbody.Mass;
        defaultDrag = rbody.Drag;
    }

    protected override void OnFrame()
    {
        if (Time.Now >= activationTime + duration)
        {
            activationTime = null;
            rbody.Mass = defaultMass;
            rbody.Drag = defaultDrag;
        }
    }
}
