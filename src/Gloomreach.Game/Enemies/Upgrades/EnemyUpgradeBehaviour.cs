/*
 * Applies its changes in two stages. When the unit's quality is set, one attack modifier, looked
 * up by unit type, goes to both the weapons and the touch damage, so the two grow alike. At the
 * start, the wing effects raise the weapons' critical hits and the non-stop mode raises the
 * movement speed.
 */
namespace Gloomreach.Character.AI;

/// <summary>Makes a monster as dangerous as the win streak, the curse and the game mode ask.</summary>
/// <remarks>It goes after the unit's identity and weapon owner, because it scales the values that they set.</remarks>
public sealed class EnemyUpgradeBehaviour : Component
{
    private const float NonStopSpeedBonus = 1.5f;

    private UnitElement unitElement = null!;
    private WeaponControlSystem weaponControlSystem = null!;
    private EnemyTouchDamageBehaviour? touchDamageBehaviour;
    private IEnemySpeedUpgradable? enemySpeedUpgradableComponent;

    protected override void OnCreate()
    {
        unitElement = Get<UnitElement>();
        weaponControlSystem = Get<WeaponControlSystem>();
        // Optional, as is the speed component below: a monster without a touch trigger or an
        // upgradable speed skips that step.
        touchDamageBehaviour = Owner.FindInChildren<EnemyTouchDamageBehaviour>();
        enemySpeedUpgradableComponent = Find<IEnemySpeedUpgradable>();
        // Subscribed at creation, so that a quality set later still reaches Initialize.
        Listen(unitElement.OnUnitQualityInitialized, Initialize);
    }

    protected override void OnStart()
    {
        SetDungeonWingEffects();
        InitMovementSpeed();
    }

    private void Initialize()
    {
        float attackModifier = SettingsManager.Instance.difficulty.GetMonsterAttackModifier(unitElement.UnitType);
        weaponControlSystem.SetStartDamage(attackModifier);
        touchDamageBehaviour?.SetDamage(unitElement.UnitType, attackModifier);
    }

    private void SetDungeonWingEffects()
    {
        // Effects of other types are passed over, and each matching one makes its own call, so two
        // of them upgrade the weapons twice.
        foreach (DungeonWingEffectConfig effect in GameManager.Instance.DungeonWingEffectsController.currentEffects)
        {
            if (effect.type == DungeonWingEffectType.MonsterCritDamageEnabled)
            {
                weaponControlSystem.UpgradeWeaponCritHit(effect.modifier, 0f);
            }
        }
    }

    private void InitMovementSpeed()
    {
        if (GameStatusKeeper.IsNonStopMode)
        {
            enemySpeedUpgradableComponent?.UpgradeMovementSpeed(NonStopSpeedBonus, NonStopSpeedBonus);
        }
    }
}
