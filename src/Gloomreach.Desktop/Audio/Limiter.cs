namespace Gloomreach.Desktop.Audio;

/// <summary>
/// Keeps a signal under a ceiling. It delays the signal by 3 ms, so that it can turn down smoothly ahead of a peak.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    private const int LookAhead = 128;
    private const float Attack = 6f / LookAhead;
    private const float Release = 1 / (0.25f * AudioClip.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int position;
    private float peak;
    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        var bound = new Vector2(ceiling);
        foreach (ref Vector2 frame in frames)
        {
            float level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(MathF.Max(level, ceiling), peak * (1 - Release));
            gain += ((ceiling / peak) - gain) * Attack;
            (frame, delayed[position]) = (Vector2.Clamp(delayed[position] * gain, -bound, bound), frame);
            position = (position + 1) % LookAhead;
        }
    }
}
