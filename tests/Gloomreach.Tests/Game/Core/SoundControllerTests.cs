/*
 * Checks when a SoundController starts voices, mutes its source and fades out. Spawn puts the
 * shared AudioSource, the player under test and a SoundManager with one clip on the same object.
 * Tests then call Play and Stop, count the voices collected in started, and read Mute and Volume
 * from the source.
 */
using static Gloomreach.SoundController;

namespace Gloomreach.Tests.Game.Core;

public sealed class SoundControllerTests : IDisposable
{
    private readonly TablesHost host = new();
    private readonly List<Voice> started = [];
    private readonly AudioSource source = new();

    public SoundControllerTests() => Soundscape.Current.OnVoiceStarted.Add(started.Add);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Both plays ask for the same clip: a loop already running gives one voice, one-shots give
    /// two, and with sound off none starts and the source is muted.
    /// </summary>
    [Theory]
    [InlineData(PlaybackType.Loop, true, 1)]
    [InlineData(PlaybackType.PlayOneShot, true, 2)]
    [InlineData(PlaybackType.PlayOneShot, false, 0)]
    public void OnlyOneShotsOverlapAndNothingPlaysWithSoundOff(PlaybackType playback, bool isSoundOn, int expectedVoices)
    {
        PlayerDataKeeper.sound = isSoundOn;
        SoundController player = Spawn(new() { playbackType = playback });

        player.Play(AssetName.PlayerWalk);
        player.Play(AssetName.PlayerWalk);

        Assert.Equal((expectedVoices, !isSoundOn), (started.Count, source.Mute));
    }

    [Fact]
    public void TogglingTheOptionsDoesNotBringBackAStoppedLoop()
    {
        SoundController player = Spawn(new() { playbackType = PlaybackType.Loop });
        player.Play(AssetName.PlayerWalk);
        player.Stop();

        // Refreshing after a change of options must leave a stopped loop muted; the next Play
        // unmutes it.
        SoundManager.Instance.RefreshActivityState();
        Assert.True(source.Mute);

        player.Play(AssetName.PlayerWalk);
        Assert.False(source.Mute);
    }

    [Fact]
    public void AFadeEndsInSilence()
    {
        SoundController player = Spawn(new() { playbackType = PlaybackType.Loop, fadeTime = 1 });
        player.Play(AssetName.PlayerWalk);
        player.Stop();

        // Half of the one-second fade has passed, so the volume is checked within a wide band
        // between full and silent.
        host.Seconds(0.5f);
        Assert.Equal(SoundState.Fade, player.soundState);
        Assert.InRange(source.Volume, 0.1f, 0.9f);

        // Runs far beyond the fade time, so the state must have moved from Fade to Stoped with the
        // volume at exactly 0.
        host.Seconds(6);
        Assert.Equal((SoundState.Stoped, 0), (player.soundState, source.Volume));
    }

    private SoundController Spawn(SoundController player)
    {
        SceneObject owner = new("Sound");
        owner.Add(source);
        owner.Add(player);
        owner.Add(new SoundManager { playerWalk = new AudioClip("Walk", 1, () => []) });
        owner.Spawn();
        // Lets the spawned components run for a moment before a test plays anything.
        host.Seconds(0.1f);
        return player;
    }
}
