/*
 * Gives monsters their shared voices by adding a sound behaviour to the builder's Voice child. The
 * weapon passed in must be the one that the monster carries, since the behaviour is tied to that
 * very object. Announce instead hooks a sound straight to a weapon's OnAttack.
 */
using static Gloomreach.SoundController;

namespace Gloomreach.Content.Units;

/// <summary>The voices that several kinds of monster share.</summary>
internal static class MonsterVoices
{
    /// <summary>Gives a sound to a weapon that the monster's own voice knows nothing of.</summary>
    public static void Announce(this MonsterBuilder monster, WeaponBase weapon, AssetName sound) =>
        weapon.OnAttack.Add(monster.Sound(sound).Play);

    public static void SoundsLikeMimic(this MonsterBuilder monster, WeaponBase bite) =>
        monster.Voice.Add(new EnemyMeleeMimicSoundBehaviour
        {
            weaponBehaviour = bite,
            meleeAttackSound = monster.Sound(AssetName.MonsterMeleeAttack),
            deathSound = monster.DeathCry(),
        });

    /// <summary>
    /// Only the primary blow is handed over; a soldier's second weapon needs Announce to be heard.
    /// </summary>
    public static void SoundsLikeSoldier(this MonsterBuilder monster, WeaponBase blow) =>
        monster.Voice.Add(new EnemyMiniBossSkeletonSoldierSoundBehaviour
        {
            weaponPrimaryBehaviour = blow,
            attackPrimarySound = monster.Sound(AssetName.MonsterMeleeAttack),
            deathSound = monster.DeathCry(),
        });

    /// <summary>
    /// Shared by the demolitionist and the barrel mimic, which both lob bombs.
    /// </summary>
    public static void SoundsLikeBomber(this MonsterBuilder monster, WeaponBase bombs) =>
        monster.Voice.Add(new EnemyRangeDemolitionistSoundBehaviour
        {
            weaponBehaviour = bombs,
            shotSound = monster.Sound(AssetName.MonsterShot2),
            deathSound = monster.DeathCry(),
        });
}
