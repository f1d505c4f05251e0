/*
 * Hands a shot's launch data to the components beside it. Init stores the data, copies out speed,
 * lifetime and damage type, sizes the object and starts the physics behaviour. OnStart then
 * schedules the removal.
 */
namespace Gloomreach.Projectile;

/// <summary>The root of a shot: holds what it was launched with, and ends it when its time is up.</summary>
public sealed class ProjectileController : Component
{
    public ProjectileType projectileType;
    public ProjectilePhysicsBehaviour physicsBehaviour = null!;
    public ProjectileEffectsConditionsBehaviour? effectsConditionsBehaviour;

    public ProjectileInitData initData { get; private set; } = null!;

    public float speed { get; private set; }

    public float lifeTime { get; private set; }

    public DamageType damageType { get; private set; }

    public void Init(ProjectileInitData initData)
    {
        this.initData = initData;
        speed = initData.config.speed;
        lifeTime = initData.config.lifeTime;
        damageType = initData.damageType;
        Owner.LocalScale = initData.config.scale;
        // Comes last because the straight-flight Init reads speed back from this controller.
        physicsBehaviour.Init(initData.config, initData.canBounce, initData.canRicoshet, initData.additionalSpeed);
    }

    protected override void OnStart() => Owner.Destroy(lifeTime);
}
