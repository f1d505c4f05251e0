namespace Gloomreach.Character.AI;

/// <summary>The voice of a monster with one ranged weapon.</summary>
public abstract class EnemyShooterSoundBehaviour : EnemySoundBehaviour
{
    public required WeaponBase weaponBehaviour;
    public required CharacterConcreteSoundBehaviour shotSound;

    protected override void ListenToWeapons() => Listen(weaponBehaviour.OnAttack, OnAttack);

    private void OnAttack() => shotSound.Play();
}
