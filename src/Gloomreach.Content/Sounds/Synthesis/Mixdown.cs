namespace Gloomreach.Content.Sounds;

/// <summary>Collects notes into one stereo recording. In a loop, what rings past the end is heard at the start.</summary>
internal sealed class Mixdown(float seconds, bool loops)
{
    private const float FadeOutShare = 0.25f;

    private readonly float[] stereo = new float[2 * Samples.In(seconds)];
    private readonly float[] reverbSend = new float[Samples.In(seconds)];

    public void Add(ReadOnlySpan<float> note, float time, float gain, float pan, float reverb)
    {
        Vector2 gains = Panning.Gains(pan) * gain;
        int frame = Samples.In(time);
        for (var at = 0; at < note.Length && (loops || frame < reverbSend.Length); at += 2, frame++)
        {
            frame = frame < reverbSend.Length ? frame : frame % reverbSend.Length;
            float left = note[at] * gains.X;
            float right = note[at + 1] * gains.Y;
            stereo[2 * frame] += left;
            stereo[(2 * frame) + 1] += right;
            reverbSend[frame] += (left + right) * reverb;
        }
    }

    /// <summary>Adds the reverb and hands over the recording.</summary>
    public float[] Finish(float reverbSeconds)
    {
        var hall = new Reverb(reverbSeconds);
        int frames = reverbSend.Length;

        // A loop begins in a hall that still rings with its end.
        for (int before = loops ? Samples.In(2 * reverbSeconds) : 0; before > 0; before--)
        {
            hall.Next(reverbSend[frames - 1 - ((before - 1) % frames)]);
        }

        for (var frame = 0; frame < frames; frame++)
        {
            Vector2 answer = hall.Next(reverbSend[frame]);
            float fade = loops ? 1 : MathF.Min(1, (frames - 1 - frame) / (frames * FadeOutShare));
            stereo[2 * frame] = (stereo[2 * frame] + answer.X) * fade;
            stereo[(2 * frame) + 1] = (stereo[(2 * frame) + 1] + answer.Y) * fade;
        }

        return stereo;
    }
}
