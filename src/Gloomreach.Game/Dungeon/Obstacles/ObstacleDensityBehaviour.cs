/*
 * Compares a projectile's penetration with the obstacle's density when it enters the trigger. One
 * that gets through is left alone; any other bounces if it still can, or else plays its hit effect
 * and expires.
 */
namespace Gloomreach.Core.Dungeon.Obstacle;

/// <summary>Decides whether a shot passes through an obstacle, bounces off it or breaks on it.</summary>
public sealed class ObstacleDensityBehaviour : Component
{
    private const int PenetrationForUnratedObstacles = 3;

    public int obstacleDensity;

    public static void TryBounce(ProjectilePhysicsBehaviour projectilePhysicsBehaviour)
    {
        if (projectilePhysicsBehaviour.CanBounceFromObstacle())
        {
            projectilePhysicsBehaviour.BounceFromObstacle();
        }
        else
        {
            projectilePhysicsBehaviour.PlayObstacleHitEffect();
            projectilePhysicsBehaviour.Expire();
        }
    }

    /// <summary>
    /// Density 0 passes a penetration of exactly 3, so 4 is stopped. At density 2, penetrations of
    /// 2 and up pass and 1 is stopped.
    /// </summary>
    public bool LetsThrough(int penetration) =>
        obstacleDensity == 0 ? penetration == PenetrationForUnratedObstacles : penetration != 0 && penetration >= obstacleDensity;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Projectile
            && other.Find<ProjectilePhysicsBehaviour>() is { } projectile
            && !LetsThrough(projectile.obstaclePenetrationParameter))
        {
            TryBounce(projectile);
        }
    }
}
