/*
 * Gathers the hero's bonuses and passes them to the weapon system and the life handler, mostly as
 * increments. OnStart lays talents and equipment over the base values and, in a campaign under
 * way, has the upgrade view load its skills. During the run OnUpgrade raises stats, switches
 * weapons on and sets the ability flags, while AddAngelBuff starts buffs that the frame check
 * ends. Since increments can only be undone by their exact opposite, the private fields remember
 * what was really applied and must change together with it.
 */
namespace Gloomreach.Character;

/// <summary>The one place where the hero grows during a run: starting bonuses, skills, the angel's buffs and equipment.</summary>
public sealed class PlayerUpgradeBehaviour : Component
{
    /// <summary>The single-shot weapon, then the double-shot weapon that replaces it.</summary>
    public List<SceneObject> multishotUpgrade = [];
    public required SceneObject sideAttackUpgrade;
    public required SceneObject diagonalAttackUpgrade;
    public required SceneObject backAttackUpgrade;
    public required SceneObject magicalBlastUpgrade;

    private readonly List<SkillType> collectedUpgrades = [];
    /// <summary>
    /// Holds at most one entry for a buff type, because AddAngelBuff renews a running one instead
    /// of adding a second.
    /// </summary>
    private readonly List<(NeutralAngelConfig.Buff Buff, float EndTime)> buffs = [];
    private WeaponControlSystem weaponControlSystem = null!;
    private CharacterAnimationController animationController = null!;
    private PlayerEquipmentBehaviour equipmentBehaviour = null!;
    private PlayerTalentsBehaviour talentsBehaviour = null!;
    private LifeHandler lifeHandler = null!;
    /// <summary>
    /// The damage that the running attack buff added. It is kept because the base damage may be
    /// different when the buff ends, and the same amount has to come off.
    /// </summary>
    private int buffDamage;
    /// <summary>
    /// The equipment damage that the weapons already contain, so that RecalculateStats adds only
    /// the difference.
    /// </summary>
    private int appliedEquipmentDamage;
    /// <summary>
    /// The equipment health that the maximum already contains. It can exceed what the items now
    /// give, when a loss was held back to leave the hero 1 health.
    /// </summary>
    private int appliedEquipmentHealth;
    /// <summary>
    /// The most that appliedEquipmentHealth has ever reached, and so never less than it. Only
    /// health beyond this mark comes filled.
    /// </summary>
    private int highestEquipmentHealth;

    public Signal OnUpgradeAchieved { get; } = new();

    public bool HasRicoshet { get; set; }

    public bool HasBounce { get; set; }

    public bool HasLifesteal { get; set; }

    public bool HasHeadshot { get; set; }

    public bool HasSplash { get; set; }

    public bool HasChargedshot { get; set; }

    public bool HasIceGround { get; set; }

    public bool HasGhostWalk { get; set; }

    public bool HasMagicShield { get; set; }

    public bool HasBloodRage { get; set; }

    public bool HasBerserk { get; set; }

    public bool HasDodge { get; set; }

    public bool HasAngelBuff => buffs.Count > 0;

    public int MysticalBallCount { get; set; }

    /// <summary>The conditions that every shot of the hero carries.</summary>
    public List<EffectConditionType> AvailableEffectsConditions { get; set; } = [];

    /// <summary>Every skill of the campaign so far, in the order gained.</summary>
    public List<SkillType> CollectedUpgrades => collectedUpgrades;

    public void OnUpgrade(SkillType selectedSkill)
    {
        // A skill gained twice is listed twice.
        collectedUpgrades.Add(selectedSkill);
        RaiseStats(selectedSkill);
        AddWeapon(selectedSkill);
        GrantAbility(selectedSkill);
        // Raised last, so that listeners find the stats, weapons and flags already changed.
        OnUpgradeAchieved.Raise();
    }

    /// <summary>Starts a buff, or gives the running one of its type a new end.</summary>
    public void AddAngelBuff(NeutralAngelConfig.Buff buff)
    {
        // The new end counts from now and is not added to the time left: a buff of 30 renewed with
        // 10 left runs 30 more, not 40.
        float endTime = Time.Now + buff.duration;
        int running = buffs.FindIndex(entry => entry.Buff.type == buff.type);
        if (running >= 0)
        {
            // Keeps the buff that was started, not the new one, because FinishAngelBuffEffect has
            // to take back the modifier that was applied. A renewal therefore changes the duration
            // but not the strength.
            buffs[running] = (buffs[running].Buff, endTime);
        }
        else
        {
            buffs.Add((buff, endTime));
            StartAngelBuffEffect(buff);
        }

        IngameUIManager.InstanceOrNull?.buffView.AddBuff(buff);
    }

    /// <summary>
    /// Each start needs exactly one FinishAngelBuffEffect with the same buff. A type without a case
    /// here changes no stat, yet through AddAngelBuff it still counts for HasAngelBuff until it
    /// runs out.
    /// </summary>
    public void StartAngelBuffEffect(NeutralAngelConfig.Buff buff)
    {
        switch (buff.type)
        {
            case NeutralAngelBuffType.IncreaseAttack:
                // Truncated to whole damage: a modifier of 0.25 on a base of 50 adds 12.
                buffDamage = (int)(buff.modifier * weaponControlSystem.GetPlayerBaseAttackDamage());
                weaponControlSystem.UpgradeWeaponDamage(buffDamage);
                break;
            case NeutralAngelBuffType.IncreaseAttackSpeed:
                weaponControlSystem.SetWeaponAttackSpeedBuff(-buff.modifier);
                animationController.IncreaseAttackAnimationSpeed();
                break;
            case NeutralAngelBuffType.IncreaseCrit:
                weaponControlSystem.UpgradeWeaponCritHit(buff.modifier, 0);
                break;
        }
    }

    public void FinishAngelBuffEffect(NeutralAngelConfig.Buff buff)
    {
        switch (buff.type)
        {
            case NeutralAngelBuffType.IncreaseAttack:
                weaponControlSystem.UpgradeWeaponDamage(-buffDamage);
                break;
            case NeutralAngelBuffType.IncreaseAttackSpeed:
                // The speed buff is set back to 0, whereas damage and crit are undone by adding
                // the opposite amount.
                weaponControlSystem.SetWeaponAttackSpeedBuff(0);
                animationController.DecreaseAttackAnimationSpeed();
                break;
            case NeutralAngelBuffType.IncreaseCrit:
                weaponControlSystem.UpgradeWeaponCritHit(-buff.modifier, 0);
                break;
        }
    }

    public void HandleAngelBuffsDuration()
    {
        // Runs backwards because RemoveAt moves later entries down; going forwards would skip the
        // entry after a removed one.
        for (int i = buffs.Count - 1; i >= 0; i--)
        {
            if (buffs[i].EndTime <= Time.Now)
            {
                FinishAngelBuffEffect(buffs[i].Buff);
                buffs.RemoveAt(i);
            }
        }
    }

    /// <summary>Applies what has changed in the equipment bonuses, and leaves all else that the hero gained or paid.</summary>
    public void RecalculateStats()
    {
        // With 10 applied and 15 now due the weapons get 5, and a repeated call gives them 0.
        weaponControlSystem.UpgradeWeaponDamage(equipmentBehaviour.AdditionalGlobalDamage - appliedEquipmentDamage);
        appliedEquipmentDamage = equipmentBehaviour.AdditionalGlobalDamage;

        // Taking an item off never kills, however much health went to the merchant.
        int change = Math.Max(equipmentBehaviour.AdditionalMaxHealth - appliedEquipmentHealth, 1 - lifeHandler.MaxHealth);
        // Records the change really made, not the total wished for. With a maximum of 30, of which
        // 50 was once equipment, taking everything off asks for -50 but the limit allows -29, so
        // 21 stays on record. Putting the same items back then adds 50 - 21 = 29 and returns the
        // maximum to 30.
        appliedEquipmentHealth += change;

        // Only health that the hero has not worn before comes filled, so changing back and forth heals nothing.
        int filled = Math.Max(0, appliedEquipmentHealth - highestEquipmentHealth);
        // If equipment health goes from 20 to 0 and then to 30, the last change is 30 but only 10
        // lies above the old mark. ChangeMaxHealth gets 20 and IncreaseHealth gets 10.
        highestEquipmentHealth += filled;
        lifeHandler.ChangeMaxHealth(change - filled);
        lifeHandler.IncreaseHealth(filled, ignoreTracker: true);
    }

    protected override void OnCreate()
    {
        weaponControlSystem = Get<WeaponControlSystem>();
        animationController = Get<CharacterAnimationController>();
        equipmentBehaviour = Get<PlayerEquipmentBehaviour>();
        talentsBehaviour = Get<PlayerTalentsBehaviour>();
        lifeHandler = Get<LifeHandler>();
        // Without the interface there is no view to choose skills in, and OnUpgrade runs only when
        // called directly.
        if (IngameUIManager.InstanceOrNull is { } views)
        {
            Listen(views.playerUpgradeView.OnSkillSelected, OnUpgrade);
        }
    }

    // Builds on the health and weapons that the unit's start sets, so UnitElement comes first among the hero's components.
    protected override void OnStart()
    {
        // Comes before the talent and equipment damage, which are increments on top of it.
        weaponControlSystem.SetStartDamage(SettingsManager.Instance.playerStats.GetAttackModifier(PlayerDataKeeper.globalLevel));
        weaponControlSystem.UpgradeWeaponDamage(talentsBehaviour.AdditionalGlobalDamage);
        // On the first call nothing is on record as applied, so the whole equipment bonus goes in
        // and its health comes filled.
        RecalculateStats();
        lifeHandler.IncreaseHealth(talentsBehaviour.AdditionalMaxHealth, ignoreTracker: true);
        if (PlayerDataKeeper.playerIngameCampaignLevel > 0)
        {
            IngameUIManager.InstanceOrNull?.playerUpgradeView.LoadSkills();
        }
    }

    protected override void OnFrame() => HandleAngelBuffsDuration();

    private void RaiseStats(SkillType skill)
    {
        CharacterSettings tuning = SettingsManager.Instance.character;
        switch (skill)
        {
            case SkillType.IncreaseAttack:
                weaponControlSystem.UpgradeWeaponDamage(tuning.damageUpgradePerSkillLevel);
                break;
            case SkillType.IncreaseAttackSpeed:
                weaponControlSystem.UpgradeWeaponAttackSpeed(tuning.attackSpeedUpgradePerSkillLevel);
                animationController.IncreaseAttackAnimationSpeed();
                break;
            case SkillType.IncreaseCrit:
                weaponControlSystem.UpgradeWeaponCritHit(
                    tuning.critChanceUpgradePerSkillLevel, tuning.critDamageUpgradePerSkillLevel);
                break;
            case SkillType.Multishot:
                weaponControlSystem.UpgradeWeaponMultishot();
                animationController.IncreaseAttackAnimationSpeed();
                break;
            case SkillType.HealthIncrease:
                // Unlike the health from talents and equipment, this gain is not flagged
                // ignoreTracker, the flag that makes the heal effect and the floating number stay
                // away.
                lifeHandler.IncreaseHealth(tuning.healthUpgradePerTake, ignoreTracker: false);
                break;
        }
    }

    private void AddWeapon(SkillType skill)
    {
        if (skill == SkillType.Doubleshot)
        {
            // The list must hold both weapons once this skill can be gained: entry 0 goes off here
            // and entry 1 comes on below, and a missing entry would throw.
            multishotUpgrade[0].SetActive(false);
        }

        SceneObject? weapon = skill switch
        {
            SkillType.Doubleshot => multishotUpgrade[1],
            SkillType.DiagonalAttack => diagonalAttackUpgrade,
            SkillType.SideAttack => sideAttackUpgrade,
            SkillType.BackAttack => backAttackUpgrade,
            SkillType.MagicalBlast => magicalBlastUpgrade,
            _ => null,
        };
        weapon?.SetActive(true);
    }

    private void GrantAbility(SkillType skill)
    {
        // Every flag is tested against the one new skill, so |= is needed to keep those granted
        // earlier; a plain assignment would clear them.
        HasRicoshet |= skill == SkillType.Ricoshet;
        HasBounce |= skill == SkillType.Bounce;
        HasHeadshot |= skill == SkillType.Headshot;
        HasLifesteal |= skill == SkillType.Lifesteal;
        HasSplash |= skill == SkillType.Splash;
        HasChargedshot |= skill == SkillType.ChargedShot;
        HasIceGround |= skill == SkillType.IceGround;
        HasGhostWalk |= skill == SkillType.GhostWalk;
        HasMagicShield |= skill == SkillType.MagicShield;
        HasBloodRage |= skill == SkillType.BloodRage;
        HasBerserk |= skill == SkillType.Berserk;
        HasDodge |= skill == SkillType.Dodge;
        switch (skill)
        {
            case SkillType.Blaze:
                AvailableEffectsConditions.Add(EffectConditionType.Blaze);
                break;
            case SkillType.Stunshot:
                AvailableEffectsConditions.Add(EffectConditionType.Stun);
                break;
            case SkillType.MysticBall:
                // Counted rather than flagged, so gaining the skill again adds another.
                MysticalBallCount++;
                break;
        }
    }
}
