/*
 * Plays tones through an Ear and checks the loudness that comes out: side, distance, crowding and
 * clips that arrive late. Play puts a spatial source into the scene, and each call of After moves
 * the game on and returns the left (X) and right (Y) peaks of its last frame alone, so the waits
 * give fades time to finish.
 */
namespace Gloomreach.Tests.Desktop.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TablesHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ALoopIsHeardFromItsSideFadesOutWithDistanceAndComesBack()
    {
        var ear = new Ear(_ => true);
        AudioSource source = Play(Ear.Tone("Steps"), new Vector3(8, 0, 0), loops: true);

        Vector2 near = ear.After(0.1f);
        source.Owner.Position = new Vector3(source.MaxDistance + 1, 0, 0);
        Vector2 far = ear.After(0.2f);
        source.Owner.Position = new Vector3(-8, 0, 0);
        Vector2 back = ear.After(0.2f);

        // A source at the right must be half as loud again on that side, yet the left ear still
        // has to hear it.
        Assert.True(near.Y > near.X * 1.5f && near.X > 0.1f);
        Assert.Equal(Vector2.Zero, far);
        Assert.True(back.X > back.Y * 1.5f);
    }

    [Fact]
    public void ACrowdLeavesRoomForTheMusic()
    {
        var ear = new Ear(_ => true);
        for (var monster = 0; monster < 50; monster++)
        {
            Play(Ear.Tone($"Roar{monster}"), Vector3.Zero);
        }

        float crowd = ear.After(0.2f).X;
        AudioSource music = Play(Ear.Tone("Music"), Vector3.Zero, loops: true);
        music.IsSpatial = false;

        Assert.InRange(crowd, 0.5f, 0.65f);
        Assert.InRange(ear.After(0.5f).X, 0.1f, 0.98f);
        // A tone lasts one second, so the crowd is over by now and the music stands alone at the
        // tone's own level of 0.5.
        Assert.InRange(ear.After(1.5f).X, 0.49f, 0.51f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoopWaitsForItsClipButALateEffectIsDropped(bool loops)
    {
        var isReady = false;
        var ear = new Ear(_ => isReady);
        Play(Ear.Tone("Late"), Vector3.Zero, loops);

        ear.After(0.4f);
        // The ear's lambda reads this variable at each call, so the clip becomes ready for an ear
        // that already exists.
        isReady = true;

        Assert.Equal(loops, ear.After(0.1f).X > 0);
    }

    private static AudioSource Play(AudioClip clip, Vector3 position, bool loops = false)
    {
        var speaker = new SceneObject(clip.Name) { Position = position };
        var source = speaker.Add(new AudioSource { Clip = clip, Loop = loops, IsSpatial = true });
        speaker.Spawn();
        source.Play();
        return source;
    }
}
