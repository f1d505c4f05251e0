namespace Gloomreach.Desktop.Audio;

/// <summary>Makes the current application heard. Without an audio device it does nothing.</summary>
public sealed class AudioOutput(Func<IEnumerable<AudioClip>> clipsInOrderOfNeed) : IDisposable
{
    private readonly Mixer mixer = new();
    private AudioDevice? device;
    private ClipBank? bank;
    private VoiceRouter? router;

    /// <summary>Called after each picture. The first call starts the device opening, so that it never delays that picture.</summary>
    public void Update()
    {
        device ??= new AudioDevice(mixer);
        if (router is null && device.IsOpen)
        {
            bank = new ClipBank(clipsInOrderOfNeed(), Application.Current);
            router = new VoiceRouter(mixer, bank.Find);
        }

        router?.Update();
    }

    public void Dispose()
    {
        bank?.Dispose();
        device?.Dispose();
    }
}
