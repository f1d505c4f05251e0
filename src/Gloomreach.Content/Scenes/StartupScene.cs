using Gloomreach.Content.Screens;
using Gloomreach.Content.Sounds;
using Gloomreach.Content.Tables;
using Gloomreach.Content.Units;

namespace Gloomreach.Content;

/// <summary>The first scene: the managers that last for the whole process.</summary>
public static class StartupScene
{
    public static void Build(Scene scene)
    {
        scene.Add(SettingsObject.Template.Build());
        scene.Add(ServicesObject.Template.Build());
        scene.Add(SoundManagerObject.Template.Build());
        scene.Add("PerformanceOptimizer").Add(new PerformanceOptimizer { targetFPS = 60 });
        scene.Add("UnitObjectsManager").Add(new UnitObjectsManager { units = [.. UnitCatalogue.All] });
        scene.Add("GameSessionManager").Add(new GameSessionManager());

        // Before the loader, which opens a session at once on the very first start.
        scene.Add(ConsoleOverlay.Template.Build());
        scene.Add("SceneLoadManager").Add(new SceneLoadManager { sceneToLoad = SceneNames.MainMenu });
    }
}
