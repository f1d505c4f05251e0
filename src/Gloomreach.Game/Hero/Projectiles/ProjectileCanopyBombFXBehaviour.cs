/*
 * Spawns the blast when the bomb's object is destroyed. A fire area follows if a template for it
 * is set and either the bomb always leaves fire or the fire curse is active. The area is handed
 * the bomb's controller, from whose launch data it works out its burning damage.
 */
namespace Gloomreach.Projectile;

/// <summary>Shows a bomb's blast, and leaves its fire behind when it has one.</summary>
public sealed class ProjectileCanopyBombFXBehaviour : Component
{
    public required Template hitEffect;
    public Template? aoeDamageEffect;
    public bool alwaysHasFireArea;

    private ProjectileController projectile = null!;

    public void EnableHitEffect()
    {
        hitEffect.Instantiate(Owner.Position, Quaternion.Identity).Destroy(ProjectilePhysicsBehaviour.HitEffectLifeTime);
        if (aoeDamageEffect is not null && (alwaysHasFireArea || FireProjectilesCurse.IsActive))
        {
            SceneObject area = aoeDamageEffect.Instantiate(Owner.Position.Flat(), Quaternion.Identity);
            area.Get<ProjectileCanopyBombAOEBehaviour>().projectile = projectile;
        }
    }

    protected override void OnCreate() => projectile = Get<ProjectileController>();

    protected override void OnDestroy() => EnableHitEffect();
}
