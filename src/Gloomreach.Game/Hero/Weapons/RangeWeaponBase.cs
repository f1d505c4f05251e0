namespace Gloomreach.Character;

/// <summary>A weapon that launches projectiles from its launch points.</summary>
public class RangeWeaponBase : WeaponBase
{
    public List<SceneObject> spawnPoints = [];

    protected Template projectileTemplate { get; private set; } = null!;

    /// <summary>The table's own row: every shot gets a copy of it.</summary>
    protected ProjectileConfig projectileConfig { get; private set; } = null!;

    public override void Init(WeaponControlSystem weaponControlSystem)
    {
        base.Init(weaponControlSystem);
        projectileConfig = SettingsManager.Instance.projectiles.GetConfig(weaponConfig.projectileType);
        projectileTemplate = projectileConfig.prefab;
    }

    /// <summary>The conditions that the run's curse puts on monsters' shots.</summary>
    public List<EffectConditionType> GetProjectileEffects() => FireProjectilesCurse.IsActive ? [EffectConditionType.Blaze] : [];

    /// <summary>Creates a projectile at a launch point. It waits there for its <see cref="ProjectileController.Init"/>.</summary>
    protected ProjectileController CreateProjectile(SceneObject spawnPoint) =>
        projectileTemplate.Instantiate(spawnPoint.Position, spawnPoint.Rotation).Get<ProjectileController>();
}
