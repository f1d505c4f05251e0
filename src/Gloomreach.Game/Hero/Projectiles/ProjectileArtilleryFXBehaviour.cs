namespace Gloomreach.Projectile;

/// <summary>Marks the floor under a falling shell, and shows its impact.</summary>
public sealed class ProjectileArtilleryFXBehaviour : Component
{
    private const float MarkerHeight = 0.2f;

    public required Template hitEffect;

    /// <summary>The marker, built upright: it is tipped over to lie on the floor.</summary>
    public required Template targetEffect;

    private SceneObject? marker;

    public void SetTargetEffect() =>
        marker ??= targetEffect.Instantiate(Owner.Position.WithY(MarkerHeight), Rotations.Euler(-90, 0, 0));

    public void EnableHitEffect() =>
        hitEffect.Instantiate(Owner.Position, Quaternion.Identity).Destroy(ProjectilePhysicsBehaviour.HitEffectLifeTime);

    protected override void OnStart() => SetTargetEffect();

    protected override void OnDestroy()
    {
        EnableHitEffect();
        if (marker.Exists())
        {
            marker.Destroy();
        }
    }
}
