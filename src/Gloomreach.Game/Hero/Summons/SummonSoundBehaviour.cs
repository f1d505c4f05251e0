/*
 * Ties the shot sound to the weapon's OnAttack, which a volley raises once, however many waves
 * follow.
 */
namespace Gloomreach.Character.Summons;

/// <summary>Plays a summon's shot sound.</summary>
public abstract class SummonSoundBehaviour : Component
{
    public required WeaponBase weaponBehaviour;
    public required CharacterConcreteSoundBehaviour shotSound;

    protected override void OnCreate() => Listen(weaponBehaviour.OnAttack, shotSound.Play);
}
