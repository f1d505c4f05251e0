using Gloomreach.Content.Units;

namespace Gloomreach.Content.Layouts;

/// <summary>Builds a room's own objects: its entry trigger, holders, walls, patterns, fog and sounds.</summary>
internal static class RoomBuilder
{
    public const string TrapsKeeper = "TrapsKeeper";
    public const string ObstaclesKeeper = "ObstaclesKeeper";
    public const string ChestsKeeper = "ChestsKeeper";

    /// <summary>Far enough inside for a closing door to clear the hero, yet too near the wall to creep past.</summary>
    private const float TriggerInset = 0.7f;
    private const float TriggerHeight = 6;
    private const string BossTrack = "BossFight";

    public static DungeonRoomController AddRoom(this SceneObject layout, RoomPlan plan)
    {
        SceneObject room = layout.AddPoint(plan.Name, plan.Center);
        room.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = (plan.Shape.Size - new Vector3(2 * TriggerInset)).WithY(TriggerHeight),
            Center = Directions.Up * (TriggerHeight / 2),
        });

        // What is spawned sleeps until the hero enters: it costs nothing, and no health bar shows through the fog.
        List<string> names = [DungeonRoomController.EnemiesKeeperName, TrapsKeeper, ObstaclesKeeper, ChestsKeeper];
        List<SceneObject> keepers = names.ConvertAll(name => room.AddChild(name));
        keepers.ForEach(keeper => keeper.SetActive(plan.Has(Tiles.Hero)));

        Vector3 frame = plan.Arena is null ? GameplayCamera.WideFrame : GameplayCamera.ArenaFrame;
        DungeonRoomController controller = room.Add(new DungeonRoomController
        {
            roomType = plan.Shape.Type,
            isVertical = plan.Shape.IsNarrow,
            clampCamZ = plan.Shape.IsNarrow || plan.Shape.Size.Z <= frame.Z,
            clampXOffset = Math.Max(0, plan.Shape.Size.X - frame.X) / 2,
            clampZOffset = Math.Max(0, plan.Shape.Size.Z - GameplayCamera.NarrowFrame.Z) / 2,
            enemiesKeeper = keepers[0],
            elementsKeepers = keepers,
            elementsController = room.AddPatterns(plan),
            fogOfWar = room.AddFog(plan),
            spawnMethodData = new() { waves = Math.Max(plan.WaveCount, 1), spawnMethod = SpawnMethodOf(plan) },
        });

        room.AddWallRing(plan);

        // A room's news is as loud at its door as in its middle.
        room.AddSoundPlayer(new DungeonRoomSoundBehaviour()).distance = float.PositiveInfinity;
        AddOptions(room, plan);
        return controller;
    }

    /// <summary>Adds an object that stays inactive until the hero comes to fight in its room.</summary>
    public static SceneObject AddRevealed(this SceneObject parent, string name)
    {
        SceneObject curtain = parent.AddChild("ShownOnEntry");
        curtain.Add(new DungeonRoomObstaclePatternVisibilityBehaviour());
        SceneObject hidden = curtain.AddChild(name);
        hidden.SetActive(false);
        return hidden;
    }

    private static DungeonRoomElementVariationSpawnMethodType SpawnMethodOf(RoomPlan plan) => plan switch
    {
        { Arena: not null } => DungeonRoomElementVariationSpawnMethodType.Arena,
        { WaveCount: > 0 } => DungeonRoomElementVariationSpawnMethodType.OnEnteringTheRoom,
        _ => DungeonRoomElementVariationSpawnMethodType.Instant,
    };

    private static void AddOptions(SceneObject room, RoomPlan plan)
    {
        if (plan.Has(Tiles.Exit) && plan.Layout.Type != DungeonType.Merchant)
        {
            room.Add(new DungeonRoomSoundtrackBehaviour { soundTrackName = BossTrack });
        }

        if (plan.MonsterHealth is { } health)
        {
            room.Add(new DungeonRoomCustomDifficultyBehaviour { applyDifficulty = true, enemiesMaxHealth = health });
        }

        if (plan.Layout.BranchOf(plan) is { } branch)
        {
            room.Add(new DungeonRoomBranchFinishBehaviour { branchUnlockIndex = branch });
        }
    }
}
