/*
 * Splits an attack into a roll and a launch, so that subclasses can roll once and pass the same
 * hit to many shots. Shoot is the step they override to change how a single shot leaves its spawn
 * point.
 */
namespace Gloomreach.Character;

/// <summary>A monster's weapon that launches projectiles.</summary>
public abstract class EnemyProjectileWeapon : RangeWeaponBase
{
    /// <summary>Whether the curse of burning shots applies to this weapon.</summary>
    protected virtual bool CarriesCurses => true;

    protected EnemyHit RollHit() => new(ScaleDamageViaUnitQuality(RollDamage(out bool isCrit)), isCrit);

    protected virtual void Shoot(SceneObject spawnPoint, EnemyHit hit) => Launch(spawnPoint.Position, spawnPoint.Rotation, hit);

    protected SceneObject Launch(Vector3 position, Quaternion rotation, EnemyHit hit)
    {
        SceneObject projectile = projectileTemplate.Instantiate(position, rotation);
        // Each projectile gets a config object of its own, built from the weapon's. The object is
        // returned so that a caller can go on setting it up, as EnemyLobWeapon does with the arc.
        projectile.Get<ProjectileController>().Init(new ProjectileInitData
        {
            config = new ProjectileConfig(projectileConfig),
            damage = hit.Damage,
            isCrit = hit.IsCrit,
            canBounce = projectileConfig.canBounce,
            effectsConditions = CarriesCurses ? GetProjectileEffects() : [],
        });
        return projectile;
    }
}
