/*
 * Plays the shot sound whenever the primary weapon raises OnAttack; the base class subscribes this
 * at creation, beside the death cry.
 */
namespace Gloomreach.Character.AI;

/// <summary>The beetle boss's voice.</summary>
public sealed class EnemyBossBeetleSoundBehaviour : EnemySoundBehaviour
{
    public required WeaponBase weaponPrimaryBehaviour;
    public required CharacterConcreteSoundBehaviour shotPrimarySound;

    protected override void ListenToWeapons() => Listen(weaponPrimaryBehaviour.OnAttack, OnPrimaryAttack);

    private void OnPrimaryAttack() => shotPrimarySound.Play();
}
