/*
 * Classifies a unit by its type and starts its other components through one signal. OnStart picks
 * the quality, and InitializeQuality stores it and raises OnUnitQualityInitialized. LifeHandler
 * and WeaponControlSystem subscribe to that signal in OnCreate and load their numbers from the
 * tables when it comes, so they must be listening before OnStart runs.
 */
namespace Gloomreach.Character;

/// <summary>Says what a unit is, and starts it by announcing its quality before its first frame.</summary>
public sealed class UnitElement : Component
{
    public required UnitType unitType;
    public UnitRaceType unitRaceType;

    /// <summary>
    /// Reads as Normal, the enum's zero value, until InitializeQuality has run.
    /// </summary>
    private UnitQualityType unitQualityType;

    public Signal OnUnitQualityInitialized { get; } = new();

    public UnitType UnitType => unitType;

    public UnitRaceType RaceType => unitRaceType;

    public UnitQualityType QualityType => unitQualityType;

    public bool IsPlayer => unitType is UnitType.Player;

    public bool IsObstacle => unitType is UnitType.Obstacle_Crates or UnitType.Obstacle_SingleCrate
        or UnitType.Obstacle_BarrelAndCrate or UnitType.Obstacle_Barrel;

    public bool IsTrap => unitType is UnitType.Trap_Acid1 or UnitType.Trap_Acid2 or UnitType.Trap_Fire1 or UnitType.Trap_Fire2
        or UnitType.Trap_Frost1 or UnitType.Trap_Frost2 or UnitType.Trap_Lava1 or UnitType.Trap_Spike1 or UnitType.Trap_Spike2
        or UnitType.Trap_Water1 or UnitType.Trap_Stone1 or UnitType.Trap_Stone2 or UnitType.Trap_Carousel1;

    public bool IsSummon => unitType is UnitType.Summon_MysticBall or UnitType.Summon_Fairy or UnitType.Summon_Dragon;

    /// <summary>Whether the unit is sent by a curse.</summary>
    public bool IsWingEffectUnit => unitType is UnitType.Enemy_Death or UnitType.Enemy_Artillery;

    public bool IsNeutral => unitType is UnitType.Neutral_Merchant or UnitType.Neutral_Angel;

    /// <summary>Whether a hit on this unit keeps a combo going.</summary>
    public bool IsEnemy => IsBoss || unitType is UnitType.Enemy_Melee_Skeleton or UnitType.Enemy_MeleeMimic
        or UnitType.Enemy_Range_GolemLazer or UnitType.Enemy_Range_Beetle or UnitType.Enemy_SpawnTotem
        or UnitType.Enemy_RangeMimic_Barrel or UnitType.Enemy_SkeletonSoldier or UnitType.Enemy_Range_Dragon
        or UnitType.Enemy_Melee_Dragon or UnitType.Enemy_Melee_Golem;

    /// <summary>
    /// The boss tests nest: a final boss also counts as a boss, and a boss as an enemy, so a type
    /// added to IsFinalBoss passes all three.
    /// </summary>
    public bool IsBoss => IsFinalBoss || unitType is UnitType.MiniBoss_SkeletonSoldier;

    public bool IsFinalBoss => unitType is UnitType.Boss_Samurai or UnitType.Boss_SkeletonSoldier or UnitType.Boss_Beetle
        or UnitType.Boss_Golem or UnitType.Boss_MeleeMimic or UnitType.Boss_RangeMimic_Barrel
        or UnitType.Boss_Range_Demolitionist or UnitType.Boss_Range_Dragon or UnitType.Boss_Melee_Dragon;

    /// <summary>
    /// Calling this again refills the unit's health to its table value and reloads its weapons,
    /// which drops their upgrades.
    /// </summary>
    public void InitializeQuality(UnitQualityType quality)
    {
        // Stored before the signal, because LifeHandler reads QualityType while handling it.
        unitQualityType = quality;
        OnUnitQualityInitialized.Raise();
    }

    protected override void OnStart()
    {
        // Only types outside these groups get a quality from the difficulty settings. Enemy_Death
        // and Enemy_Artillery are caught by IsWingEffectUnit, so they start as Normal.
        bool isAlwaysNormal = IsPlayer || IsTrap || IsObstacle || IsWingEffectUnit || IsSummon || IsNeutral;
        InitializeQuality(
            isAlwaysNormal ? UnitQualityType.Normal : SettingsManager.Instance.difficulty.GetMonsterQuality(unitType));
    }
}
