namespace Gloomreach.Core.Dungeon;

/// <summary>The sound of a floor button.</summary>
public sealed class TeleportActivationButtonSoundController : Component
{
    public required CharacterConcreteSoundBehaviour pressSound;

    public void PlayPressSound() => pressSound.Play();
}
