/*
 * Synthesises the effects and music tracks and tests their raw samples, which hold two interleaved
 * channels. SynthesiseAndCheck applies the rules common to both kinds, and each test then adds its
 * own: effects start and end near zero, tracks stay audible and join end to start.
 */
using Gloomreach.Content.Sounds;

namespace Gloomreach.Tests.Content;

public sealed class ClipTests
{
    private const int Channels = 2;

    public static TheoryData<string> Tracks => [.. SoundLibrary.Music.Select(clip => clip.Name)];

    [Fact]
    public void EverySoundHasAClipOfItsOwnThatIsAudibleUnclippedAndEndsInSilence()
    {
        Assert.Equal(35, SoundLibrary.Effects.Distinct().Count());
        Assert.All(SoundLibrary.Effects, clip =>
        {
            float[] samples = SynthesiseAndCheck(clip);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.03f);
        });
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void ATrackIsLongNeverFallsSilentAndLoopsWithoutAClick(string name)
    {
        AudioClip track = SoundLibrary.Music.Single(clip => clip.Name == name);
        float[] samples = SynthesiseAndCheck(track);

        Assert.True(track.Length >= 30);
        // A chunk is one second of both channels; a shorter remainder at the end is held to the
        // same loudness.
        Assert.All(samples.Chunk(AudioClip.SampleRate * Channels), second => Assert.True(second.Max() > 0.03f));

        // The step across the seam is no steeper than those that lead up to it.
        float[] ending = samples[^2000..];
        // Neighbours in one channel lie two samples apart, hence the Skip, and the 2000 samples
        // cover 1000 moments.
        float steepest = ending.Zip(ending.Skip(Channels), (before, after) => MathF.Abs(after - before)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^Channels]), 0, steepest);
    }

    private static float[] SynthesiseAndCheck(AudioClip clip)
    {
        float[] samples = clip.Synthesise();
        Assert.Equal(clip.Length, (float)samples.Length / Channels / AudioClip.SampleRate, 0.001f);
        Assert.True(Array.TrueForAll(samples, float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.96f);
        return samples;
    }
}
