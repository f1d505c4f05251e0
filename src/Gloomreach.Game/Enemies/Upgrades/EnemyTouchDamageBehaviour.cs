/*
 * Keeps one damage figure that is set, scaled and then dealt when the hero enters the trigger.
 * EnemyUpgradeBehaviour sets it through SetDamage from the unit's config, and the quality event
 * multiplies whatever value is there. The life and identity are read from the object one level up,
 * so this component must sit on a direct child of the unit.
 */
namespace Gloomreach.Character.AI;

/// <summary>Hurts the hero once each time it runs into the trigger around a living monster.</summary>
public sealed class EnemyTouchDamageBehaviour : Component
{
    private const float EliteFactor = 1.5f;
    private const int BerserkerFactor = 3;

    public int touchDamage = 20;

    private LifeHandler lifeHandler = null!;
    private UnitElement unitElement = null!;
    private DamageType damageType;

    public void SetDamage(UnitType unitType, float attackModifier)
    {
        // Overwrites the figure instead of scaling it, so a quality factor applied earlier is
        // lost. The cast drops the fraction.
        touchDamage = (int)(EnemyLookups.AIConfigOf(unitType).touchDamage * attackModifier);
    }

    protected override void OnCreate()
    {
        SceneObject unit = Owner.Ancestor(1);
        lifeHandler = unit.Get<LifeHandler>();
        unitElement = unit.Get<UnitElement>();
        damageType = EnemyLookups.AIConfigOf(unitElement.UnitType).touchDamageType;
        Listen(unitElement.OnUnitQualityInitialized, ScaleTouchDamageViaQuality);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && lifeHandler.IsAlive)
        {
            EnemyLookups.Hero?.Get<LifeHandler>().TakeDamage(touchDamage, damageType, false, isTouchDamage: true, false);
        }
    }

    private void ScaleTouchDamageViaQuality()
    {
        // Works on the current value, so each call multiplies again. A damage of 25 becomes 37 for
        // an elite (37.5 cut down) and 75 for a berserker.
        touchDamage = unitElement.QualityType switch
        {
            UnitQualityType.Elite => (int)(touchDamage * EliteFactor),
            UnitQualityType.Berserker => touchDamage * BerserkerFactor,
            _ => touchDamage,
        };
    }
}
