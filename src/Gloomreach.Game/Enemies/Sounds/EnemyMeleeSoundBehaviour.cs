namespace Gloomreach.Character.AI;

/// <summary>The voice of a monster with one melee weapon.</summary>
public abstract class EnemyMeleeSoundBehaviour : EnemySoundBehaviour
{
    public required WeaponBase weaponBehaviour;
    public required CharacterConcreteSoundBehaviour meleeAttackSound;

    protected override void ListenToWeapons() => Listen(weaponBehaviour.OnAttack, OnAttack);

    private void OnAttack() => meleeAttackSound.Play();
}
