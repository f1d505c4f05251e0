/*
 * On the hit signal, creates one shard at each spawn point from the shot's own template and
 * launches it with half the damage and scale. A shot that may not splash, or has no template, adds
 * no shards.
 */
namespace Gloomreach.Projectile;

/// <summary>Splits a shot into smaller, weaker ones when it hits a unit.</summary>
public sealed class ProjectileSplashBehaviour : Component
{
    private const float ShardShare = 0.5f;

    public List<SceneObject> splashSpawnPoints = [];

    private ProjectileController projectile = null!;

    protected override void OnCreate()
    {
        projectile = Get<ProjectileController>();
        Listen(Get<ProjectilePhysicsBehaviour>().OnHitTarget, Splash);
    }

    private void Splash(SceneObject target)
    {
        ProjectileInitData parent = projectile.initData;
        if (!parent.canSplash || Owner.Source is not { } template)
        {
            return;
        }

        parent.config.scale *= ShardShare;
        foreach (SceneObject point in splashSpawnPoints)
        {
            // canSplash stays false, so shards don't split again; ricochet and the critical flag
            // are dropped too. Halves are cut down to whole numbers: 25 damage gives 12.
            template.Instantiate(point.Position, point.Rotation).Get<ProjectileController>().Init(new ProjectileInitData
            {
                config = parent.config,
                damage = (int)(parent.damage * ShardShare),
                canBounce = parent.canBounce,
                effectsConditions = parent.effectsConditions,
                additionalDamageToRaces = parent.additionalDamageToRaces,
            });
        }
    }
}
