/*
 * Runs a whole game session and listens to what it plays. The tests drive it through taps and
 * drags on the fixture's Host, then either measure peaks with an Ear that hears chosen clips or
 * read the current voices of the Soundscape. Each Ear has its own mixer, but After on any of them
 * moves the same game forward.
 */
using Gloomreach.Content.Sounds;

namespace Gloomreach.Tests.Desktop.Audio;

public sealed class RunSoundTests : RunFixture
{
    [Fact]
    public void PausingDucksTheMusicAndEachOptionSilencesOnlyItsOwnSounds()
    {
        Start();
        var music = new Ear(SoundLibrary.Music.Contains);
        float playing = music.After(1).X;
        Host.Tap(Views.pauseView.pauseButton);
        Assert.InRange(music.After(1).X, playing / 5, playing / 2);

        var effects = new Ear(clip => clip.Name == "ButtonClick");
        Host.Tap(Views.pauseView.musicToggle);
        Assert.True(effects.After(0.1f).X > 0);
        Assert.Equal(0, music.After(1.5f).X);

        // The click heard above is a tone of one second in this ear's mixer. It has to run out
        // first, or the silence checked below would still contain it.
        effects.After(1);
        Host.Tap(Views.pauseView.soundToggle);
        Host.Tap(Views.pauseView.musicToggle);
        Host.Tap(Views.pauseView.resumeButton);
        Assert.Equal(0, effects.After(0.15f).X);
        Assert.Equal(playing, music.After(1).X, 0.01f);
    }

    [Theory]
    [InlineData(GameSessionStatus.FinishedWithVictory, "Victory")]
    [InlineData(GameSessionStatus.FinishedWithFail, "Death")]
    public void TheEndOfARunChangesTheMusic(GameSessionStatus result, string track)
    {
        Start();
        Assert.Equal("IngameExploration", PlayingTrack());

        GameManager.Instance.FinishSession(result);

        Assert.Equal(track, PlayingTrack());
    }

    [Fact]
    public void FootstepsAreHeardOnlyWhileWalkingAndReturnAfterAPause()
    {
        Start();
        var ear = new Ear(clip => clip.Name == "Walk");
        var thumb = new Vector2(Screen.Width / 2f, Screen.Height / 5f);
        // The second pass shows that footsteps return after the pause that ended the first, this
        // time with a drag the other way.
        for (var walk = 0; walk < 2; walk++)
        {
            ear.After(2);
            Host.Press(thumb);
            Host.DragTo(thumb + new Vector2(walk == 0 ? 60 : -60, 0));
            Assert.True(ear.After(0.3f).X > 0);
            Host.Release();
            Assert.Equal(0, ear.After(0.3f).X);

            Host.Tap(Views.pauseView.pauseButton);
            ear.After(0.5f);
            Host.Tap(Views.pauseView.resumeButton);
        }
    }

    /// <summary>
    /// Single also demands that the former track is already over: two live music voices would
    /// throw.
    /// </summary>
    private static string PlayingTrack() =>
        Soundscape.Current.Voices.Single(voice => !voice.IsOver && SoundLibrary.Music.Contains(voice.Clip)).Clip.Name;
}
