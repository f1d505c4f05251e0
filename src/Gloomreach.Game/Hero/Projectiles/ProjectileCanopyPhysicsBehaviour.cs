namespace Gloomreach.Projectile;

/// <summary>A lobbed bomb: thrown once, bent by gravity, gone at the first thing it touches.</summary>
public sealed class ProjectileCanopyPhysicsBehaviour : ProjectilePhysicsBehaviour
{
    private const float gravity = -9.81f;
    private const float yDistanceModifier = 0.4f;

    public override void Init(ProjectileConfig config, bool canBounce, bool canRicoshet, float additionalSpeed) =>
        obstaclePenetrationParameter = config.obstaclePenetrationParameter;

    /// <summary>Throws the bomb at the target. The angle is the launch point's pitch, so 45 degrees upward is 315.</summary>
    public void SetPhysicsParameters(SceneObject target, float throwingAngle)
    {
        float angle = throwingAngle * Maths.DegToRad;
        float distance = Vector3.Distance(Owner.Position, target.Position);
        float ballisticSpeed = MathF.Sqrt(distance / (MathF.Sin(2 * angle) / gravity));
        float speed = (ballisticSpeed * MathF.Cos(angle)) + MathF.Abs(ballisticSpeed * MathF.Sin(angle) * yDistanceModifier);

        // No throw that starts level or downward reaches the target: the bomb just drops.
        rbody.Velocity = float.IsFinite(speed) ? Owner.Forward * speed : Vector3.Zero;
    }

    protected override void OnStep()
    {
        // A lob has no limit to its flight distance.
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsSpent)
        {
            return;
        }

        if (collision.Other.Find<LifeHandler>() is { } victim)
        {
            DealDamage(victim);
        }

        Expire();
    }
}
