namespace Gloomreach;

/// <summary>Starts, pauses and finishes game sessions, and reports how long the game has been played.</summary>
public sealed class GameSessionManager : Singleton<GameSessionManager>
{
    private const float SecondsPerMinute = 60;

    /// <summary>The playtime marks, in minutes.</summary>
    public List<int> timeIntervals = [1, 5, 10, 15, 20, 30, 60, 120, 240];

    private int lastTimeIntervalAchievedIndex;

    /// <summary>The screen that holds the gameplay from its opening to its end, whatever opens and closes over or under it.</summary>
    private Component? holder;

    public Signal OnLoadingNewSession { get; } = new();

    public Signal OnReturnToMainMenu { get; } = new();

    private bool timeTrackComplete => lastTimeIntervalAchievedIndex >= timeIntervals.Count;

    public void StartSession()
    {
        holder = null;
        UnpauseSession();
        OnLoadingNewSession.Raise();
        Load(PlayerDataKeeper.locationName);
    }

    public void StartNewGamePlusSession() => StartSession();

    public void RestartSession()
    {
        holder = null;
        Load(PlayerDataKeeper.locationName);
        UnpauseSession();
        OnLoadingNewSession.Raise();
    }

    public void FinishSession()
    {
        OnReturnToMainMenu.Raise();
        Load(SceneNames.MainMenu);
    }

    public void PauseSession()
    {
        GameStatusKeeper.SetPause(true);
        Time.Scale = 0;
    }

    /// <summary>Holds the gameplay but lets the clock, and with it every animation, run on.</summary>
    public void PauseSessionWithNoTimeScale() => GameStatusKeeper.SetPause(true);

    /// <summary>
    /// Pauses by flag, as <see cref="PauseSessionWithNoTimeScale"/> does, until the screen lets go: a screen that unpauses
    /// meanwhile only lets the clock run again.
    /// </summary>
    public void HoldSession(Component screen)
    {
        holder = screen;
        PauseSessionWithNoTimeScale();
    }

    /// <summary>Ends the screen's hold, if it has one, and unpauses.</summary>
    public void ReleaseSession(Component screen)
    {
        if (holder == screen)
        {
            holder = null;
        }

        UnpauseSession();
    }

    public void UnpauseSession()
    {
        GameStatusKeeper.SetPause(holder.Exists());
        Time.Scale = 1;
    }

    public void QuitApp() => Application.Quit();

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Listen(Scenes.OnLoaded, OnSceneLoaded);
    }

    protected override void OnFrame()
    {
        var minutes = Time.Now / SecondsPerMinute;
        if (timeTrackComplete || minutes <= timeIntervals[lastTimeIntervalAchievedIndex])
        {
            return;
        }

        lastTimeIntervalAchievedIndex++;
        FirebaseController.Instance.SendPlayTime((int)minutes);
        FacebookHandler.Instance.LogPlayTime((int)minutes);
    }

    private static void Load(string sceneName) => SceneLoadManager.Instance.LoadTargetScene(sceneName, useLoadScreen: true);

    private static IEnumerable<Wait> BuildDungeon()
    {
        yield return Wait.Frames(2);
        DungeonBuilderManager.Instance.BuildDungeon();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == PlayerDataKeeper.locationName)
        {
            StartRoutine(BuildDungeon());
        }
    }
}
