using Gloomreach.Content.Sounds;

namespace Gloomreach.Desktop.Audio;

/// <summary>Makes the current application heard. Without an audio device it does nothing.</summary>
public sealed class AudioOutput : IDisposable
{
    private readonly Mixer mixer = new();
    private AudioDevice? device;
    private ClipBank? effects;
    private ClipBank? music;
    private VoiceRouter? router;

    /// <summary>Called after each picture. The device starts opening only then, so it never delays the first.</summary>
    public void Update()
    {
        device ??= new AudioDevice(mixer);
        if (router is null && device.IsOpen)
        {
            // Two banks, so that no effect waits behind a track.
            effects = new ClipBank(SoundLibrary.Effects, Application.Current);
            music = new ClipBank(SoundLibrary.Music, Application.Current);
            router = new VoiceRouter(mixer, clip => effects.Find(clip) ?? music.Find(clip));
        }

        router?.Update();
    }

    public void Dispose()
    {
        effects?.Dispose();
        music?.Dispose();
        device?.Dispose();
    }
}
