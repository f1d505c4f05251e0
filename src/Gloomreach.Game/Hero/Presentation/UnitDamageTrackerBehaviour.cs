/*
 * Listens to the unit's life handler and spawns a number at a random height above the unit. Hits
 * appear between 0 and 3 above its position and heals between 3 and 4, so the two kinds keep
 * apart. Heals flagged with ignoreTracker get no number.
 */
namespace Gloomreach.Character;

/// <summary>Throws a floating number for every hit and heal of its unit.</summary>
public sealed class UnitDamageTrackerBehaviour : Component
{
    private const float HighestHit = 3;
    private const float HighestHeal = 4;

    public required Template damageTrackerPrefab;

    protected override void OnCreate()
    {
        LifeHandler lifeHandler = Get<LifeHandler>();
        Listen(lifeHandler.OnTakeDamage, ShowHit);
        Listen(lifeHandler.OnHeal, ShowHeal);
    }

    private void ShowHit(int damage, DamageType damageType, bool isCrit, bool canBeIgnored) =>
        CreateNumber(0, HighestHit).SetValue(damage, isCrit, damageType, 0);

    private void ShowHeal(int amount, bool ignoreTracker)
    {
        if (!ignoreTracker)
        {
            // A heal fills only the last argument and leaves the damage at 0, the reverse of a
            // hit.
            CreateNumber(HighestHit, HighestHeal).SetValue(0, false, DamageType.None, amount);
        }
    }

    private DamageTrackerUIController CreateNumber(float lowest, float highest)
    {
        Vector3 position = Owner.Position + (Directions.Up * Rng.Range(lowest, highest));
        return damageTrackerPrefab.Instantiate(position, Rotations.Euler(90, 0, 0)).Get<DamageTrackerUIController>();
    }
}
