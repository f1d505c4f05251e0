/*
 * Fires a summon's attack as a timed series of waves. The base class's Attack runs
 * AttackWithDelayBetweenShots as a routine, whose FireWave rolls damage once and calls Launch for
 * each launch point. Subclasses change the shots through ShotConditions.
 */
namespace Gloomreach.Character.Summons;

/// <summary>A summon's weapon: small shots at double speed, without any of the hero's skills.</summary>
public abstract class SummonRangeWeaponBehaviour : VolleyWeaponBase
{
    private const float ShotScale = 0.5f;

    public override IEnumerable<Wait> AttackWithDelayBetweenShots()
    {
        // The pause comes only between waves: three waves at 0.33 seconds fire at roughly 0, 0.33
        // and 0.66.
        for (int wave = 0; wave < waves; wave++)
        {
            if (wave > 0)
            {
                yield return Wait.Seconds(delayBetweenShots);
            }

            FireWave();
        }
    }

    protected virtual List<EffectConditionType> ShotConditions() => [];

    /// <summary>
    /// Scales a copy, because projectileConfig is the table's shared row.
    /// </summary>
    protected override void Launch(ProjectileController projectile, int waveDamage, bool isCrit) =>
        projectile.Init(new ProjectileInitData
        {
            config = new ProjectileConfig(projectileConfig) { scale = new Vector3(ShotScale) },
            damage = waveDamage,
            isCrit = isCrit,
            effectsConditions = ShotConditions(),
            additionalSpeed = projectileConfig.speed,
        });
}
