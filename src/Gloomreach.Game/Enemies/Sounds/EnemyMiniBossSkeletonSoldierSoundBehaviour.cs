/*
 * Plays the attack sound whenever the primary weapon raises OnAttack; the base class makes the
 * subscription once, at creation, after the death cry's.
 */
namespace Gloomreach.Character.AI;

/// <summary>The skeleton soldier's voice.</summary>
public sealed class EnemyMiniBossSkeletonSoldierSoundBehaviour : EnemySoundBehaviour
{
    public required WeaponBase weaponPrimaryBehaviour;
    public required CharacterConcreteSoundBehaviour attackPrimarySound;

    protected override void ListenToWeapons() => Listen(weaponPrimaryBehaviour.OnAttack, OnPrimaryAttack);

    private void OnPrimaryAttack() => attackPrimarySound.Play();
}
