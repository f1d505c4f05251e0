namespace Gloomreach.Character.AI;

/// <summary>The golem boss's voice: only its ring attack is heard.</summary>
public sealed class EnemyBossGolemSoundBehaviour : EnemySoundBehaviour
{
    public required WeaponBase weaponAOEBehaviour;
    public required CharacterConcreteSoundBehaviour shotAOESound;
    public CharacterConcreteSoundBehaviour? shotPrimarySound;

    protected override void ListenToWeapons() => Listen(weaponAOEBehaviour.OnAttack, OnAOEAttack);

    private void OnAOEAttack() => shotAOESound.Play();
}
