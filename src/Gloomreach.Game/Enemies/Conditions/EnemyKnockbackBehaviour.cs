/*
 * Hands the monster's body from navigation to physics for a short flight and then back. Each
 * health change restarts the Fly routine, which lightens the body, pushes it and restores it at
 * the end.
 */
namespace Gloomreach.Character.AI;

/// <summary>Throws a monster backwards for a moment whenever its health changes.</summary>
public sealed class EnemyKnockbackBehaviour : Component
{
    private const float MassInFlight = 1f;
    private const float MassAtRest = 150f;

    public float knockbackTime = 1f;
    public float knockbackEndSpeed = 0.1f;

    private RigidBody rbody = null!;
    private LifeHandler lifeHandler = null!;
    private NavigationAgent navMeshAgent = null!;

    public float knockBackMaxDistance { get; private set; } = 3f;

    public float knockBackPower { get; private set; } = 0.2f;

    public void KnockBack()
    {
        // A flight cut short never restores the mass or the agent; the new one does so when it
        // ends.
        StopAllRoutines();
        StartRoutine(Fly());
    }

    protected override void OnCreate()
    {
        rbody = Get<RigidBody>();
        lifeHandler = Get<LifeHandler>();
        navMeshAgent = Get<NavigationAgent>();
        knockBackMaxDistance = SettingsManager.Instance.ai.knockBackMaxDistance;
        knockBackPower = SettingsManager.Instance.ai.knockBackPower;
        Listen(lifeHandler.OnHealthValueChanged, KnockBack);
    }

    private IEnumerable<Wait> Fly()
    {
        navMeshAgent.Enabled = false;
        rbody.Mass = MassInFlight;

        // A corpse is kinematic and has no collider: nothing would stop it at a wall.
        if (!rbody.IsKinematic)
        {
            Vector3 push = (Directions.Up * knockBackPower) - Owner.Forward;
            rbody.Velocity = push;
            // An impulse is divided by the mass, so the light mass must be set before this.
            rbody.AddForce(push, ForceMode.Impulse);
        }

        // Counts physics steps, not seconds: 1 / 0.1 gives about ten. The increment must be above
        // zero for the loop to end.
        for (float counter = 0f; counter < knockbackTime; counter += knockbackEndSpeed)
        {
            yield return Wait.Step;
        }

        rbody.Mass = MassAtRest;
        // A monster that died in flight must not get its navigation back.
        navMeshAgent.Enabled = lifeHandler.IsAlive;
        rbody.Velocity = Vector3.Zero;
    }
}
