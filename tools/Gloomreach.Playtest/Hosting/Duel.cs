using Gloomreach.Content;
using Gloomreach.Content.Layouts;
using Gloomreach.Content.Models;

namespace Gloomreach.Playtest.Hosting;

/// <summary>The real game in a dungeon of one fight: the hero has just entered a room with the monsters asked for.</summary>
public sealed class Duel : StagedRun
{
    private const float EntryDepth = 4;

    /// <param name="shape">The room; the monsters take its monster points in reading order.</param>
    /// <param name="monsters">Who waits there.</param>
    /// <param name="quality">The quality of every monster that can have it.</param>
    /// <param name="options">How the game starts.</param>
    /// <param name="delay">The seconds that the hero lingers before it enters.</param>
    public Duel(
        RoomShape shape, UnitType[] monsters, UnitQualityType quality = default, HostOptions? options = null, float delay = 0)
        : this(LayOut(shape, monsters), quality, options ?? new HostOptions(), delay)
    {
    }

    private Duel((LayoutPlan Layout, RoomPlan Ring) plans, UnitQualityType quality, HostOptions options, float delay)
        : base(options with { WithTables = (() => Arrange(plans.Layout, quality)) + options.WithTables })
    {
        Plan = plans.Ring;
        Host.Seconds(delay);
        HoldsFire = true;
        Hero.Position = Plan.Doorway(Side.South) + (Directions.Forward * EntryDepth);
        Host.Until(() => DungeonManager.Instance.CurrentRoom == Room && Room.AllEnemiesHasBeenSpawned);
        Host.Frames(2);
        Monsters = [.. Room.enemiesKeeper.Children];
    }

    public RoomPlan Plan { get; }

    public IReadOnlyList<SceneObject> Monsters { get; }

    public SceneObject Monster => Monsters[0];

    public DungeonRoomController Room => DungeonManager.Instance.rooms[1];

    /// <summary>Whether the hero keeps from shooting, as it does at first.</summary>
    public bool HoldsFire
    {
        get => Hero.Get<PlayerAttackBehaviour>().disableAttack;
        set => Hero.Get<PlayerAttackBehaviour>().disableAttack = value;
    }

    private static (LayoutPlan Layout, RoomPlan Ring) LayOut(RoomShape shape, UnitType[] monsters)
    {
        var layout = new LayoutPlan(0, nameof(Duel), DungeonType.Classic, Theme.Castle, "DungeonBossFight");
        RoomPlan start = layout.Start(SpecialRooms.Start);
        RoomPlan ring = start.North("Ring", shape, DungeonRoomPresetType.BossRoom_Samurai).Monsters(monsters);
        if (!ring.Has(Tiles.Exit))
        {
            ring.North("Beyond", BossRooms.Hall, DungeonRoomPresetType.BossRoom_Samurai);
        }

        return (layout, ring);
    }

    private static void Arrange(LayoutPlan layout, UnitQualityType quality)
    {
        Application.Current.Scenes.Register(SceneNames.Game, scene => GameScene.Build(scene, [layout]));
        Setup.OnlyLayout(layout.Index);
        SettingsManager settings = SettingsManager.Instance;
        foreach (DifficultyMonsterConfig.MonsterData row in settings.difficulty.monsters[0].monsters)
        {
            bool hasQuality = settings.life.configs.Exists(life => life.unitType == row.unitType && life.data.Count > 1);
            (row.attackModifier, row.healthModifier) = (1, 1);
            row.qualityConfigs = [new() { quality = hasQuality ? quality : UnitQualityType.Normal }];
        }
    }
}
