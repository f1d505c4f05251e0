namespace Gloomreach.Desktop.Audio;

/// <summary>
/// Sums what is playing. Effects are limited before the music joins them, so no battle can push the music down.
/// </summary>
public sealed class Mixer
{
    // More than may sound at once, since those that were cut off take a moment to fade.
    private const int PlaybackCount = 40;
    private const float EffectsCeiling = 0.62f;
    private const float OutputCeiling = 0.97f;

    private readonly Playback[] playbacks = [.. Enumerable.Range(0, PlaybackCount).Select(_ => new Playback())];
    private readonly Limiter effectsLimiter = new(EffectsCeiling);
    private readonly Limiter outputLimiter = new(OutputCeiling);

    /// <summary>Fills the next stereo frames. It runs on the device's thread, and neither locks nor allocates.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        Add(output, music: false);
        effectsLimiter.Apply(output);
        Add(output, music: true);
        outputLimiter.Apply(output);
    }

    internal Playback? FindIdle() => Array.Find(playbacks, static playback => !playback.IsBusy);

    private void Add(Span<Vector2> output, bool music)
    {
        foreach (Playback playback in playbacks)
        {
            if (playback.IsBusy && playback.IsMusic == music)
            {
                playback.AddTo(output);
            }
        }
    }
}
