namespace Gloomreach.Character;

/// <summary>The flash in which the hero arrives, at the start of a level and after a teleport.</summary>
public sealed class PlayerSpawnEffectBehaviour : Component
{
    private const float StartDelay = 0.1f;
    private const float SoundDelay = 0.2f;

    public required ParticleEffect effect;

    /// <summary>Raised at the moment of the effect that its sound belongs to.</summary>
    public Signal OnPlayerSpawnEffect { get; } = new();

    public void Play()
    {
        effect.Play();
        After(SoundDelay, OnPlayerSpawnEffect.Raise);
    }

    protected override void OnStart() => After(StartDelay, Play);
}
