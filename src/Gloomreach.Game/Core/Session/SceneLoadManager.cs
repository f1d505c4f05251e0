namespace Gloomreach;

/// <summary>Chooses the first scene, and changes scenes behind the loading screen once the settings are loaded.</summary>
public sealed class SceneLoadManager : Singleton<SceneLoadManager>
{
    public string sceneToLoad = "Main";

    /// <summary>The progress of the current load from 0 to 1; it keeps its last value between loads.</summary>
    public float LoadingProgress { get; private set; }

    /// <summary>Loads <see cref="sceneToLoad"/>, except on the very first start, which goes straight into the game.</summary>
    public void LoadTargetScene()
    {
        if (!PlayerDataKeeper.projectFirstStart)
        {
            LoadTargetScene(sceneToLoad, useLoadScreen: true);
            return;
        }

        sceneToLoad = SceneNames.Game;
        PlayerDataKeeper.locationName = SceneNames.Game;
        GameSessionManager.Instance.StartSession();
        PlayerDataKeeper.projectFirstStart = false;
    }

    public void LoadTargetScene(string sceneToLoad, bool useLoadScreen) => StartRoutine(Load(sceneToLoad, useLoadScreen));

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        LoadTargetScene();
    }

    private IEnumerable<Wait> Load(string sceneName, bool useLoadScreen)
    {
        if (useLoadScreen)
        {
            Scenes.Load(SceneNames.Loading);
        }

        yield return Wait.Until(() => SettingsManager.Instance.settingsAreLoaded);
        yield return Wait.Frames(2);

        LoadingProgress = 0;
        var load = Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            LoadingProgress = load.Progress >= SceneLoad.ReadyProgress ? 1 : load.Progress;
            yield return Wait.Frame;
        }
    }
}
