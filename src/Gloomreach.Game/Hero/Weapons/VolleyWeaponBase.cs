namespace Gloomreach.Character;

/// <summary>A weapon of the hero's side: fires its waves one after another, and may wait until its last shots are gone.</summary>
public abstract class VolleyWeaponBase : RangeWeaponBase
{
    public float delayBetweenShots = 0.33f;

    private readonly List<SceneObject> projectiles = [];
    private bool trackProjectilesHit;
    private Routine? volley;

    public bool IsNoActiveProjectiles => projectiles.Count == 0;

    public override bool IsReadyToAttack => base.IsReadyToAttack && IsNoActiveProjectiles;

    /// <summary>Whether the test group's rule of one volley in the air at a time applies to this weapon.</summary>
    protected virtual bool CanTrackProjectiles => true;

    public override void Init(WeaponControlSystem weaponControlSystem)
    {
        base.Init(weaponControlSystem);
        trackProjectilesHit = CanTrackProjectiles && SettingsManager.Instance.gameMechanics.Current.trackProjectileHit;
    }

    public override void Attack(WeaponAttackTriggerType triggerType)
    {
        if (CanAttack(triggerType))
        {
            volley?.Stop();
            base.Attack(triggerType);
            volley = StartRoutine(AttackWithDelayBetweenShots());
        }
    }

    public abstract IEnumerable<Wait> AttackWithDelayBetweenShots();

    protected override void OnFrame() => projectiles.RemoveAll(static projectile => !projectile.Exists());

    /// <summary>Rolls once for a critical hit and fires one projectile from every launch point.</summary>
    protected void FireWave()
    {
        int waveDamage = RollDamage(out bool isCrit);
        foreach (SceneObject spawnPoint in spawnPoints)
        {
            ProjectileController projectile = CreateProjectile(spawnPoint);
            if (trackProjectilesHit)
            {
                projectiles.Add(projectile.Owner);
            }

            Launch(projectile, waveDamage, isCrit);
        }
    }

    protected abstract void Launch(ProjectileController projectile, int waveDamage, bool isCrit);
}
