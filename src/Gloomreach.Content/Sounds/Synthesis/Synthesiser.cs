namespace Gloomreach.Content.Sounds;

/// <summary>Plays notes on patches. It reuses its buffers, since a song's worth of garbage would interrupt the game.</summary>
internal sealed class Synthesiser
{
    private readonly Random random = new(1);
    private float[] monoBuffer = [];
    private float[] stereoBuffer = [];

    /// <summary>One note as interleaved stereo, at a loudness of 1. It is overwritten by the next.</summary>
    public ReadOnlySpan<float> Play(Patch patch, float frequency, float noteSeconds)
    {
        int frames = patch.Layers.Max(layer => Samples.In(layer.Delay) + layer.Length(noteSeconds));
        if (monoBuffer.Length < frames)
        {
            int capacity = Math.Max(frames, 2 * monoBuffer.Length);
            (monoBuffer, stereoBuffer) = (new float[capacity], new float[2 * capacity]);
        }

        Span<float> stereo = stereoBuffer.AsSpan(0, 2 * frames);
        stereo.Clear();
        foreach (Layer layer in patch.Layers)
        {
            Span<float> mono = monoBuffer.AsSpan(0, layer.Length(noteSeconds));
            layer.Render(mono, frequency, noteSeconds, random);
            Vector2 gains = Panning.Gains(layer.Pan) * layer.Gain / Samples.Loudness(mono);
            int at = 2 * Samples.In(layer.Delay);
            foreach (float sample in mono)
            {
                stereo[at++] += sample * gains.X;
                stereo[at++] += sample * gains.Y;
            }
        }

        Samples.Scale(stereo, 1 / Samples.Loudness(stereo));
        return stereo;
    }
}
