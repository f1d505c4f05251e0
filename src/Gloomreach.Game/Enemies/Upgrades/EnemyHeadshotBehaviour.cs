/*
 * Reacts to damage the monster takes and rolls once for a killing blow. Hits taken while the hero
 * lacks the skill do not use up the chance; the first one taken with it does, whether the roll
 * succeeds or not.
 */
namespace Gloomreach.Character.AI;

/// <summary>Gives the hero's headshot skill its one chance to kill this monster outright.</summary>
public sealed class EnemyHeadshotBehaviour : Component
{
    private LifeHandler lifeHandler = null!;
    private bool isDamageTakenWithHeadshotEnabled;

    protected override void OnCreate()
    {
        lifeHandler = Get<LifeHandler>();
        Listen(lifeHandler.OnTakeDamage, OnTakeDamage);
    }

    private void OnTakeDamage(int amount, DamageType damageType, bool isCrit, bool canBeIgnored)
    {
        if (isDamageTakenWithHeadshotEnabled || EnemyLookups.Hero?.Find<PlayerUpgradeBehaviour>() is not { HasHeadshot: true })
        {
            return;
        }

        // Set before the roll, so that the extra damage below cannot start another roll if it
        // raises OnTakeDamage again.
        isDamageTakenWithHeadshotEnabled = true;
        if (Rng.Value <= SettingsManager.Instance.character.headshotChance)
        {
            lifeHandler.TakeDamage(LifeHandler.HeadshotDamage, damageType, false, false, false);
        }
    }
}
