/*
 * Fires the hero's projectiles in waves and gives each one the bonuses the hero holds at the
 * moment of launch. Init must run first, because it fetches the hero's behaviours that the other
 * methods read. AttackWithDelayBetweenShots paces the waves as a routine, while Launch aims a
 * single projectile and fills in its data, passing the damage through UpgradeDamageWithSkills.
 */
namespace Gloomreach.Character;

/// <summary>One of the hero's weapons: its shots carry whatever skills, talents and equipment grant.</summary>
public sealed class PlayerRangeWeaponBehaviour : VolleyWeaponBase
{
    private PlayerUpgradeBehaviour upgradeBehaviour = null!;
    private PlayerEquipmentBehaviour equipmentBehaviour = null!;
    private PlayerChargedshotBehaviour chargedshotBehaviour = null!;
    private PlayerBloodRageBehaviour bloodRageBehaviour = null!;
    private PlayerBerserkBehaviour berserkBehaviour = null!;
    private PlayerTalentsBehaviour talentsBehaviour = null!;
    private PlayerMovementBehaviour movementBehaviour = null!;

    public bool isForwardAttack => weaponType is WeaponType.PlayerBaseAttack or WeaponType.PlayerDoubleshot;

    protected override bool CanTrackProjectiles => isForwardAttack;

    public override void Init(WeaponControlSystem weaponControlSystem)
    {
        base.Init(weaponControlSystem);
        SceneObject hero = weaponControlSystem.Owner;
        upgradeBehaviour = hero.Get<PlayerUpgradeBehaviour>();
        equipmentBehaviour = hero.Get<PlayerEquipmentBehaviour>();
        chargedshotBehaviour = hero.Get<PlayerChargedshotBehaviour>();
        bloodRageBehaviour = hero.Get<PlayerBloodRageBehaviour>();
        berserkBehaviour = hero.Get<PlayerBerserkBehaviour>();
        talentsBehaviour = hero.Get<PlayerTalentsBehaviour>();
        movementBehaviour = hero.Get<PlayerMovementBehaviour>();
    }

    /// <summary>
    /// The bonuses compound in this order, and each step drops its fraction. Damage 10 with a
    /// charge of 1.5 becomes 15, a blood rage modifier of 0.5 adds 7 for 22, and a berserk modifier
    /// of 0.5 adds 11 for 33.
    /// </summary>
    public int UpgradeDamageWithSkills(int damage)
    {
        if (upgradeBehaviour.HasChargedshot)
        {
            damage = (int)(damage * chargedshotBehaviour.ChargeAmount);
        }

        if (upgradeBehaviour.HasBloodRage)
        {
            damage += (int)(bloodRageBehaviour.DamageModifier * damage);
        }

        if (upgradeBehaviour.HasBerserk)
        {
            damage += (int)(berserkBehaviour.DamageModifier * damage);
        }

        return damage;
    }

    public override IEnumerable<Wait> AttackWithDelayBetweenShots()
    {
        weaponControlSystem.animationController?.SetAttackTrigger();
        for (int wave = 0; wave < waves; wave++)
        {
            FireWave();
            // A single wave ends the routine without a wait. With several, movement is checked
            // only once the delay is over, so a hero who is moving at that moment loses the
            // remaining waves.
            if (waves > 1)
            {
                yield return Wait.Seconds(delayBetweenShots);
                if (movementBehaviour.IsMoving)
                {
                    yield break;
                }

                weaponControlSystem.animationController?.SetAttackTrigger();
            }
        }
    }

    protected override void Launch(ProjectileController projectile, int waveDamage, bool isCrit)
    {
        LifeHandler? target = weaponControlSystem.Target;
        // The target is read at each launch, so later waves turn to a target that has changed
        // since the first. In all other cases the projectile keeps the rotation it came with.
        if (isForwardAttack && triggerType == WeaponAttackTriggerType.Default && target.Exists())
        {
            projectile.Owner.LookAt(target.Owner.Position);
        }

        // The condition list and the race table are copied for each projectile, so later changes
        // to the hero's own collections do not reach shots in flight. The extra speed is a share
        // of the base: speed 20 with a talent value of 0.1 adds 2.
        projectile.Init(new ProjectileInitData
        {
            config = new ProjectileConfig(projectileConfig),
            damage = UpgradeDamageWithSkills(waveDamage),
            isCrit = isCrit,
            canBounce = upgradeBehaviour.HasBounce,
            canRicoshet = upgradeBehaviour.HasRicoshet,
            canSplash = upgradeBehaviour.HasSplash,
            effectsConditions = [.. upgradeBehaviour.AvailableEffectsConditions],
            additionalDamageToRaces = new Dictionary<UnitRaceType, int>(equipmentBehaviour.AdditionalDamageToRaces),
            additionalSpeed = projectileConfig.speed * talentsBehaviour.AdditionalProjectileSpeed,
        });
    }
}
