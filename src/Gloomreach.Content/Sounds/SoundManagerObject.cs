namespace Gloomreach.Content.Sounds;

/// <summary>The object of the first scene that holds the catalogue of sounds and plays those of the interface.</summary>
public static class SoundManagerObject
{
    public static Template Template { get; } = new("SoundManager", root =>
    {
        root.Add(new AudioSource { Volume = 0.6f });
        root.Add(new SoundController { playbackType = SoundController.PlaybackType.PlayOneShot, distance = float.PositiveInfinity });
        root.Add(new SoundManager());
    });
}
