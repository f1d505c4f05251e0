namespace Gloomreach;

/// <summary>Starts, pauses and finishes game sessions, and reports how long the game has been played.</summary>
public sealed class GameSessionManager : Singleton<GameSessionManager>
{
    private const float SecondsPerMinute = 60;

    /// <summary>The playtime marks, in minutes.</summary>
    public List<int> timeIntervals = [1, 5, 10, 15, 20, 30, 60, 120, 240];

    private int lastTimeIntervalAchievedIndex;

    public Signal OnLoadingNewSession { get; } = new();

    public Signal OnReturnToMainMenu { get; } = new();

    private bool timeTrackComplete => lastTimeIntervalAchievedIndex >= timeIntervals.Count;

    public void StartSession()
    {
        UnpauseSession();
        OnLoadingNewSession.Raise();
        Load(PlayerDataKeeper.locationName);
    }

    public void StartNewGamePlusSession() => StartSession();

    public void RestartSession()
    {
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

    public void UnpauseSession()
    {
        GameStatusKeeper.SetPause(false);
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
