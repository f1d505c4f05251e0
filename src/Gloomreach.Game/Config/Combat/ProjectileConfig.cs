using System.Diagnostics.CodeAnalysis;

namespace Gloomreach.Settings;

/// <summary>One kind of projectile. Each shot takes a copy, so that changing a shot never changes the table.</summary>
public sealed class ProjectileConfig
{
    public ProjectileType type;
    public required Template prefab;
    public float speed;
    public float lifeTime;
    public float flyMaxDistance;

    /// <summary>Compared with an obstacle's density to decide whether the projectile passes it; 0 passes none.</summary>
    public int obstaclePenetrationParameter;
    public bool canBounce;
    public int bounceCount;
    public Vector3 scale;

    public ProjectileConfig()
    {
    }

    [SetsRequiredMembers]
    public ProjectileConfig(ProjectileConfig other)
    {
        type = other.type;
        prefab = other.prefab;
        speed = other.speed;
        lifeTime = other.lifeTime;
        flyMaxDistance = other.flyMaxDistance;
        obstaclePenetrationParameter = other.obstaclePenetrationParameter;
        canBounce = other.canBounce;
        bounceCount = other.bounceCount;
        scale = other.scale;
    }
}
