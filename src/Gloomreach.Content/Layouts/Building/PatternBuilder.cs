/*
 * Turns each pattern map of a room into an inactive object with cover, scenery and spawn slots.
 * AddPatterns sets up the shared elements controller and one object per map, then passes that
 * object to the methods for spots, monsters, hazards and loot. Most of these go through AddSlot,
 * which registers the slot's element with the pattern's own controller, so both controllers must
 * be in place before any slot is added. A slot either leaves its units to the configuration or
 * names them point by point.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Items;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Layouts;

/// <summary>Builds a room's patterns, each with its scenery and with a slot for every kind of thing that its map shows.</summary>
internal static class PatternBuilder
{
    private const float FacingTheCamera = 180;
    private const float SecondsBetweenWaves = 15;
    private const float SecondsBetweenSpawns = 0.08f;
    private const float SecondsBetweenArenaWaves = 4;

    /// <summary>Long enough for the roulette to stop before the first monsters come.</summary>
    private const float ArenaOpeningSeconds = 5;

    private static readonly Template SpawnWarning = Particles.Spawn(Palette.HostileMagenta).ToTemplate("SpawnWarning");

    public static DungeonRoomElementsController AddPatterns(this SceneObject room, RoomPlan plan)
    {
        SceneObject holder = room.AddChild("Elements");
        // This comes before the loop because NewElement fetches the controller from the holder for
        // each slot.
        DungeonRoomElementsController controller = holder.Add(new DungeonRoomElementsController());
        foreach (RoomPattern map in plan.Shape.Patterns)
        {
            SceneObject pattern = holder.AddChild(map.Name);
            pattern.SetActive(false);
            // AddSlot looks this controller up on the pattern, so it has to be added before the
            // spots, monsters, hazards and loot.
            pattern.Add(new DungeonRoomObstaclePatternController());
            pattern.AddCover(map);
            RoomArt.Dress(pattern.AddChild("Scenery"), plan.Layout.Theme, map.Walled([.. plan.Neighbours.Keys]), SeedOf(plan));
            AddSpots(pattern, map);
            AddMonsters(pattern, map, plan);
            AddHazards(pattern, map, plan.Layout.Theme);
            AddLoot(pattern, map);
        }

        return controller;
    }

    /// <summary>
    /// The seed depends only on where the room stands, so all patterns of a room share it and a
    /// rebuilt room gets the same one. A centre at X 12, Z 20 gives 12 * 31 + 20 = 392.
    /// </summary>
    private static int SeedOf(RoomPlan plan) => (int)((plan.Center.X * 31) + plan.Center.Z);

    private static void AddSpots(SceneObject pattern, RoomPattern map)
    {
        AddSpotSlot(pattern, map, Tiles.Hero, DungeonRoomElementType.SpawnPlayer, spot =>
            new DungeonRoomElementSpawnPlayerBehaviour { spawnPoint = spot });
        AddSpotSlot(pattern, map, Tiles.Merchant, DungeonRoomElementType.SpawnMerchant, spot =>
            new DungeonRoomElementSpawnMerchantBehaviour { spawnPoint = spot });
        if (map.Has(Tiles.SkillOrb))
        {
            AddSkillOrb(pattern, map.Spot(Tiles.SkillOrb));
        }
    }

    /// <summary>An orb flies to a calm hero from however far, so this slot waits for the room's fight to begin.</summary>
    private static void AddSkillOrb(SceneObject pattern, Vector3 position)
    {
        SceneObject slot = pattern.AddRevealed(nameof(DungeonRoomElementType.SpawnSkill));
        // The element goes straight onto the slot instead of through AddSlot, so it is not entered
        // in the pattern controller's list. The pattern is still passed on, since NewElement finds
        // the elements controller through it.
        slot.Add(NewElement(pattern, DungeonRoomElementType.SpawnSkill, SpawnModeType.Config));
        slot.Add(new DungeonRoomElementSpawnSkillBehaviour { spawnPoint = slot.AddChild("Point", position) });
        slot.Add(new DeferredSlot());
    }

    private static void AddMonsters(SceneObject pattern, RoomPattern map, RoomPlan plan)
    {
        // Monsters are put under the keeper of this name, which the room creates from the same
        // constant; the two must match.
        const string Keeper = DungeonRoomController.EnemiesKeeperName;
        DungeonRoomElementVariationSpawnerBehaviour spawner = plan.Arena is { } arena
            ? new DungeonRoomElementEnemyArenaSpawnerBehaviour
            {
                keeperName = Keeper,
                maxEnemiesInWave = arena.WaveSize,
                finalBossType = arena.Boss,
                delayBetweenWaves = SecondsBetweenArenaWaves,
                delayBeforeSpawnOnEnteringTheRoom = ArenaOpeningSeconds,
            }
            : new DungeonRoomElementEnemyVariationSpawnerBehaviour
            {
                keeperName = Keeper,
                spawnEffect = SpawnWarning,
                delayBetweenSpawns = SecondsBetweenSpawns,
                delayBetweenWaves = SecondsBetweenWaves,
            };

        IEnumerable<Vector3> points = plan.MonsterPoints(map);
        // Scattered takes points from the front and the back of the list by turns: five points
        // come out in the order 0, 4, 1, 3, 2. Fixed monsters are matched by index after this, so
        // in an arena they follow the scattered order.
        AddPointSlot<DungeonRoomElementSpawnEnemiesBehaviour>(
            pattern,
            DungeonRoomElementType.SpawnEnemies,
            spawner,
            plan.Arena is null ? points : Scattered([.. points]),
            plan.FixedMonsters);
    }

    /// <summary>An arena fills its points in turn; this order makes each wave come from all sides.</summary>
    private static IEnumerable<Vector3> Scattered(List<Vector3> points) =>
        points.Select((_, turn) => points[turn % 2 == 0 ? turn / 2 : points.Count - 1 - (turn / 2)]);

    private static void AddHazards(SceneObject pattern, RoomPattern map, Theme theme)
    {
        // Any theme not named here falls through to the frost trap.
        UnitType localTrap = theme switch
        {
            Theme.Grass => UnitType.Trap_Spike1,
            Theme.Castle => UnitType.Trap_Spike2,
            Theme.Crypt => UnitType.Trap_Acid1,
            _ => UnitType.Trap_Frost1,
        };
        AddSlots<DungeonRoomElementSpawnTrapsBehaviour>(
            pattern, map, DungeonRoomElementType.SpawnTraps, RoomBuilder.TrapsKeeper, Tiles.TrapPoint, (Tiles.Trap, localTrap));
        // Up to three slots of this type can result: one for the preset's points, one for crates
        // and one for barrels.
        AddSlots<DungeonRoomElementSpawnObstaclesBehaviour>(
            pattern,
            map,
            DungeonRoomElementType.SpawnObstacles,
            RoomBuilder.ObstaclesKeeper,
            Tiles.ObstaclePoint,
            (Tiles.Crates, UnitType.Obstacle_Crates),
            (Tiles.Barrel, UnitType.Obstacle_Barrel));
    }

    private static void AddLoot(SceneObject pattern, RoomPattern map)
    {
        AddSlots<DungeonRoomElementSpawnChestsBehaviour>(
            pattern,
            map,
            DungeonRoomElementType.SpawnChests,
            RoomBuilder.ChestsKeeper,
            Tiles.ChestPoint,
            (Tiles.Chest, UnitType.Loot_Chest));

        (char, Template)[] rewards =
        [
            (Tiles.LockedChest, ChestTemplates.Locked),
            (Tiles.Potion, PickupTemplates.HealthPotion),
            (Tiles.ExperiencePotion, PickupTemplates.ExperiencePotion),
        ];
        // These rewards skip the slots: one is built for each matching tile and is simply part of
        // the pattern.
        foreach ((char tile, Template template) in rewards)
        {
            foreach (Vector3 position in map.Find(tile))
            {
                SceneObject loot = template.AddTo(pattern);
                // Adding keeps any offset that the template gives its object; plain assignment
                // would lose it.
                loot.LocalPosition += position;
                loot.LocalRotation = Rotations.Yaw(FacingTheCamera);
            }
        }
    }

    /// <summary>Adds a slot for the points that the preset fills, and one for each kind that is always there.</summary>
    private static void AddSlots<TSlot>(
        SceneObject pattern,
        RoomPattern map,
        DungeonRoomElementType type,
        string keeper,
        char point,
        params (char Tile, UnitType Unit)[] always)
        where TSlot : DungeonRoomVariationSlotBehaviour, new()
    {
        // The empty list of units leaves this slot to the configuration.
        AddPointSlot<TSlot>(pattern, type, new() { keeperName = keeper }, map.Find(point), []);
        foreach ((char tile, UnitType unit) in always)
        {
            List<Vector3> places = [.. map.Find(tile)];
            // The list of units is as long as the list of places, so every point gets the same
            // fixed unit. Each slot needs a spawner of its own, because the spawner is added to
            // that slot's variation.
            AddPointSlot<TSlot>(pattern, type, new() { keeperName = keeper }, places, places.ConvertAll(_ => unit));
        }
    }

    private static void AddPointSlot<TSlot>(
        SceneObject pattern,
        DungeonRoomElementType type,
        DungeonRoomElementVariationSpawnerBehaviour spawner,
        IEnumerable<Vector3> points,
        IReadOnlyList<UnitType> fixedUnits)
        where TSlot : DungeonRoomVariationSlotBehaviour, new()
    {
        // Without points there is no slot at all, and the spawner passed in goes unused. The
        // points are read here and again in the loop below, so the sequence must survive being
        // enumerated twice.
        if (!points.Any())
        {
            return;
        }

        // A single fixed unit makes the whole slot manual.
        SceneObject slot = AddSlot(pattern, type, fixedUnits.Count > 0 ? SpawnModeType.Manual : SpawnModeType.Config);
        SceneObject variation = slot.AddChild("Variation");
        variation.Add(spawner);
        slot.Add(new TSlot { variations = [variation] });
        foreach ((int index, Vector3 position) in points.Index())
        {
            SceneObject point = variation.AddChild("Point", position);
            point.LocalRotation = Rotations.Yaw(type == DungeonRoomElementType.SpawnTraps ? 0 : FacingTheCamera);
            // Units go to points by index. With four points and two units, the first two points
            // get a unit and the other two stay bare; units beyond the last point are ignored.
            if (index < fixedUnits.Count)
            {
                point.Add(new SpawnPointManualSpawnController { spawnableUnit = fixedUnits[index] });
            }
        }
    }

    private static void AddSpotSlot(
        SceneObject pattern,
        RoomPattern map,
        char tile,
        DungeonRoomElementType type,
        Func<SceneObject, DungeonRoomSlotBehaviour> behaviour)
    {
        // The spot is asked for only when the map has the tile, so a map without it gets no slot.
        if (map.Has(tile))
        {
            SceneObject slot = AddSlot(pattern, type, SpawnModeType.Config);
            slot.Add(behaviour(slot.AddChild("Point", map.Spot(tile))));
        }
    }

    private static SceneObject AddSlot(SceneObject pattern, DungeonRoomElementType type, SpawnModeType mode)
    {
        SceneObject slot = pattern.AddChild(type.ToString());
        // Registers the element with the pattern as well as adding it to the slot. The slot is
        // named after its type, so slots of one type in a pattern share a name.
        pattern.Get<DungeonRoomObstaclePatternController>().elements.Add(slot.Add(NewElement(pattern, type, mode)));
        return slot;
    }

    /// <summary>
    /// The elements controller is taken from the pattern's parent, so a pattern must sit directly
    /// below the holder.
    /// </summary>
    private static DungeonRoomElement NewElement(SceneObject pattern, DungeonRoomElementType type, SpawnModeType mode) => new()
    {
        elementType = type,
        spawnMode = mode,
        parentController = pattern.Ancestor(1).Get<DungeonRoomElementsController>(),
    };
}
