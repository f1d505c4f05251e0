/*
 * Keeps one flag, isPauseEnabled, which the pause button toggles and the resume button clears;
 * HandlePause then brings the session, the music volume and, a frame later, the menu into line
 * with it. The restart, main menu and exit handlers leave the flag alone: they lock the five
 * buttons and hand over to the session manager.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The pause button and the menu behind it. Leaving through it writes no result of the run.</summary>
public sealed class PauseViewUIController : AudioOptionsUIController
{
    private const float LockSecondsAtStart = 3;
    private const float TrackOwnVolume = -1;

    public required Button pauseButton;
    public required SceneObject view;
    public required Button resumeButton;
    public required Button restartButton;
    public required Button toMainMenuButton;
    public required Button exitButton;
    public required TextController victoryStreakText;

    public bool isPauseEnabled { get; private set; }

    public void OnPauseButtonClick()
    {
        // Pending while tutorial1 is unset, a tutorial manager exists and its minimap click is
        // still missing. Without a manager the pattern fails on null, so the pause button works.
        var firstLessonIsPending = !PlayerDataKeeper.tutorial1
            && TutorialEventsManager.InstanceOrNull is { isMinimapClicked: false };
        if (!firstLessonIsPending)
        {
            isPauseEnabled = !isPauseEnabled;
            HandlePause();
            PlayClickSound();
        }
    }

    public void OnResumeButtonClick()
    {
        isPauseEnabled = false;
        HandlePause();
        PlayClickSound();
    }

    public void OnRestartButtonClick()
    {
        // Locked first, so that a second press cannot start another way out of the session while
        // this one is under way.
        LockButtons();
        GameSessionManager.Instance.RestartSession();
    }

    public void OnToMainMenuButtonClick()
    {
        LockButtons();
        GameSessionManager.Instance.FinishSession();
        PlayClickSound();
    }

    public void OnExitButtonClick()
    {
        LockButtons();
        GameSessionManager.Instance.QuitApp();
        PlayClickSound();
    }

    public void OnSwitchCameraButtonClick() => PlayClickSound();

    public void HandlePause()
    {
        var music = GameManager.Instance.SoundTrackKeeper;
        if (isPauseEnabled)
        {
            GameSessionManager.Instance.PauseSession();
            music.SetVolume(SettingsManager.Instance.sound.ingameSoundTrackOnPauseVolume);
        }
        else
        {
            GameSessionManager.Instance.UnpauseSession();
            music.SetVolume(TrackOwnVolume);
        }

        // The routine reads the flag after its wait, so two toggles within one frame still leave
        // the menu in the state of the last one.
        StartRoutine(SetViewVisibilityWithDelay());
        PlayClickSound();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(pauseButton.OnClick, OnPauseButtonClick);
        Listen(resumeButton.OnClick, OnResumeButtonClick);
        Listen(restartButton.OnClick, OnRestartButtonClick);
        Listen(toMainMenuButton.OnClick, OnToMainMenuButtonClick);
        Listen(exitButton.OnClick, OnExitButtonClick);
    }

    protected override void OnStart() => StartRoutine(pauseButton.LockFor(LockSecondsAtStart));

    private IEnumerable<Wait> SetViewVisibilityWithDelay()
    {
        yield return Wait.Frame;
        view.SetActive(isPauseEnabled);
        // Written after the view is activated, because a text loses its appended number on
        // becoming active.
        victoryStreakText.ApplyTextWithNumber("WinStreak", PlayerDataKeeper.victoryRuns);
    }

    private void LockButtons()
    {
        foreach (var button in new[] { pauseButton, resumeButton, restartButton, toMainMenuButton, exitButton })
        {
            button.Interactable = false;
        }
    }
}
