using Gloomreach.Content.Items;
using Gloomreach.Content.Layouts;
using Gloomreach.Content.Lessons;
using Gloomreach.Content.Screens;

namespace Gloomreach.Content;

/// <summary>The scene of a run: cameras, the dungeon with its managers, and the interface.</summary>
public static class GameScene
{
    public static void Build(Scene scene) => Build(scene, LayoutCatalogue.All);

    public static void Build(Scene scene, IEnumerable<LayoutPlan> layouts)
    {
        CollisionMatrix.Apply();
        scene.Add("ProjectilePoolManager").Add(new ProjectilePoolManager());
        scene.Add(ChestTemplates.LootRegistry.Build());
        SceneObject stage = DungeonStage.Build(layouts);
        scene.Add(stage);
        scene.Add(LessonStage.Build(stage.RequireChild("Layouts")));

        // After the run's managers, which they listen to.
        scene.Add(GameplayCamera.Template.Build());
        scene.Add(IngameInterface.Template.Build());
    }
}
