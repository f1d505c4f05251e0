/*
 * Plays the swing first and raises the attack event only when the bombs leave, which is why it
 * calls the steps of OpenFire separately.
 */
namespace Gloomreach.Character;

/// <summary>Winds up, then lobs one bomb from each spawn point.</summary>
public sealed class WeaponEnemyCanopyBombBehaviour : EnemyLobWeapon
{
    private const float WindUpTime = 0.25f;

    public ParticleEffect? shotEffect;

    protected override IEnumerable<Wait> ShotCanopyBomb()
    {
        yield return WaitUpTo(ShortPreDelay);
        // The owner may have died or been stunned, or the target lost, during the random wait.
        if (!CanFire)
        {
            yield break;
        }

        AnimateAttack();
        yield return Wait.Seconds(WindUpTime);
        shotEffect?.Play();
        OnAttack.Raise();
        yield return FireVolley(RollHit(), spawnPoints.Count);
    }
}
