/*
 * Assembles the stage tree from the layout plans: first the ground, then one child per layout,
 * then the dungeon's builders and the run's managers. The layouts holder and the ground are handed
 * to DungeonBuilderManager, so both exist before it is added. Build returns the root and leaves
 * placing it in a scene to the caller.
 */
using Gloomreach.Content.Sounds;

namespace Gloomreach.Content.Layouts;

/// <summary>The dungeon's half of the game scene: the run's managers, the ground and the layouts.</summary>
public static class DungeonStage
{
    /// <summary>
    /// Plots lie four in a row around the origin, so three rows of them span 1280 by 960; 1600 by
    /// 1280 leaves half a plot over on every side.
    /// </summary>
    private static readonly Vector3 GroundSize = new(5 * LayoutPlan.PlotSize, 2, 4 * LayoutPlan.PlotSize);

    /// <summary>Builds it as one tree, because the managers look each other up as they are created.</summary>
    public static SceneObject Build(IEnumerable<LayoutPlan> plans)
    {
        var root = new SceneObject("Stage");
        SceneObject ground = root.AddChild("Ground");
        ground.Layer = Layers.Floor;
        // Sunk by half its thickness, so that its top lies at height 0.
        ground.Add(new BoxCollider { Size = GroundSize, Center = Directions.Down * (GroundSize.Y / 2) });

        SceneObject layouts = root.AddChild("Layouts");
        // A plan's Index is its place among these children, so the plans must come in Index order,
        // without gaps.
        foreach (LayoutPlan plan in plans)
        {
            layouts.AddLayout(plan);
        }

        SceneObject dungeon = root.AddChild("Dungeon");
        dungeon.Add(new RuntimeNavmeshBuilder { navMeshSurface = dungeon.Add(new NavigationSurface()) });
        dungeon.Add(new DungeonBuilderManager { dungeonVariationsKeeper = layouts, groundModel = ground });
        root.AddChild("DungeonManager").Add(new DungeonManager());

        SceneObject run = root.AddChild("GameManager");
        run.Add(new GameManager());
        run.Add(new DungeonWingEffectsController());
        run.Add(new SkillsDropManager());
        run.Add(new ChestKeysDropManager());
        run.Add(new NeutralUnitSpawnManager());

        SceneObject music = run.AddChild("SoundtrackKeeper");
        music.Add(new AudioSource());
        music.Add(new SoundtrackController { type = SoundtrackType.Ingame, soundtracks = Soundtracks.ForRun() });
        return root;
    }
}
