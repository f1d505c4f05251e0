using Gloomreach.Desktop.Audio;

namespace Gloomreach.Tests.Desktop.Audio;

/// <summary>Listens to a game through the real router and mixer, with a steady tone standing in for every clip.</summary>
internal sealed class Ear
{
    private const float FrameSeconds = 1 / 60f;
    private const float ToneLevel = 0.5f;

    private readonly Mixer mixer = new();
    private readonly Vector2[] frames = new Vector2[(int)(AudioClip.SampleRate * FrameSeconds)];
    private readonly VoiceRouter router;

    /// <param name="isHeard">Which clips have a tone; the others never become ready.</param>
    public Ear(Func<AudioClip, bool> isHeard)
    {
        var tone = new Recording(Tone("Tone"));
        router = new VoiceRouter(mixer, clip => isHeard(clip) ? tone : null);
    }

    public static AudioClip Tone(string name) => new(name, 1, () =>
    [
        .. Enumerable.Range(0, 2 * AudioClip.SampleRate).Select(index => ToneLevel * MathF.Sin(index / 2 * MathF.Tau / 100)),
    ]);

    /// <summary>Lets time pass, and returns the left and right peaks of its last frame.</summary>
    public Vector2 After(float seconds)
    {
        for (float time = 0; time < seconds; time += FrameSeconds)
        {
            Application.Current.RunFrame(FrameSeconds);
            router.Update();
            mixer.Mix(frames);
        }

        return frames.Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, Vector2.Abs(frame)));
    }
}
