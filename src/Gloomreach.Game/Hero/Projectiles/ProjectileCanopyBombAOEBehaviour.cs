namespace Gloomreach.Projectile;

/// <summary>The fire that a bomb leaves on the floor. It burns only the hero.</summary>
public sealed class ProjectileCanopyBombAOEBehaviour : Component
{
    private const float DamageShare = 0.5f;

    public float lifeTime = 4;

    private LifeHandler? playerLifeHandler;

    /// <summary>The bomb that lit the fire. It is gone by now, but its launch data is not.</summary>
    public ProjectileController? projectile { get; set; }

    protected override void OnEnable()
    {
        playerLifeHandler = GameManager.InstanceOrNull?.Player?.Find<LifeHandler>();
        Owner.Destroy(lifeTime);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && projectile is not null)
        {
            int damage = (int)(projectile.initData.damage * DamageShare);
            playerLifeHandler?.TakeDamage(
                damage, projectile.damageType, isCrit: false, isTouchDamage: false, canBeIgnored: false);
        }
    }
}
