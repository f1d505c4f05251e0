/*
 * Gives each of two weapons its own handler, so their attack sounds start independently. The base
 * class calls ListenToWeapons once at creation, after subscribing the death cry, so both weapons
 * must be assigned by then.
 */
namespace Gloomreach.Character.AI;

/// <summary>The samurai boss's voice, with a sound for each of its two weapons.</summary>
public sealed class EnemyBossSamuraiSoundBehaviour : EnemySoundBehaviour
{
    public required WeaponBase weaponPrimaryBehaviour;
    public required CharacterConcreteSoundBehaviour shotPrimarySound;
    public required WeaponBase weaponAOEBehaviour;
    public required CharacterConcreteSoundBehaviour shotAOESound;

    protected override void ListenToWeapons()
    {
        Listen(weaponPrimaryBehaviour.OnAttack, OnPrimaryAttack);
        Listen(weaponAOEBehaviour.OnAttack, OnAOEAttack);
    }

    private void OnPrimaryAttack() => shotPrimarySound.Play();

    private void OnAOEAttack() => shotAOESound.Play();
}
