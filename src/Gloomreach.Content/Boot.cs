using Gloomreach.Content.Screens;
using Gloomreach.Content.Units;

namespace Gloomreach.Content;

/// <summary>Turns an empty application into the game.</summary>
public static class Boot
{
    /// <summary>Registers the scenes and resources, and opens the first scene with the next frame.</summary>
    public static void Start(Application application)
    {
        application.Scenes.Register(SceneNames.Startup, StartupScene.Build);
        application.Scenes.Register(SceneNames.Loading, LoadingScreen.Build);
        application.Scenes.Register(SceneNames.MainMenu, MenuScene.Build);
        application.Scenes.Register(SceneNames.Game, GameScene.Build);
        Resources.Register(ObstacleDestructionController.DestroyEffectPath, ObstacleTemplates.DestroyEffect);
        Scenes.Load(SceneNames.Startup);
    }
}
