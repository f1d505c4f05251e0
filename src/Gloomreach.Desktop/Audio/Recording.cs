namespace Gloomreach.Desktop.Audio;

/// <summary>A synthesised clip, kept in 16 bits to halve its memory.</summary>
public sealed class Recording
{
    private readonly short[] samples;

    public Recording(AudioClip clip)
    {
        float[] source = clip.Synthesise();

        // Pinned, so that the collector never stops the game to move megabytes of music.
        samples = GC.AllocateUninitializedArray<short>(source.Length, pinned: true);
        for (var index = 0; index < source.Length; index++)
        {
            samples[index] = (short)(Math.Clamp(source[index], -1, 1) * short.MaxValue);
        }
    }

    public int Frames => samples.Length / 2;

    /// <summary>Left and right at a position between two frames. The first frame follows the last.</summary>
    public Vector2 At(double position)
    {
        var frame = (int)position;
        return Vector2.Lerp(Frame(frame), Frame(frame + 1 == Frames ? 0 : frame + 1), (float)(position - frame)) / short.MaxValue;
    }

    private Vector2 Frame(int frame) => new(samples[2 * frame], samples[(2 * frame) + 1]);
}
