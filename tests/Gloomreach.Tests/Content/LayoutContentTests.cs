/*
 * Tests the layout catalogue on three levels: the tiles of each room pattern, the order and
 * position of rooms in a plan, and the built layout with its spawn tables. Most tests run once per
 * catalogue index, so a failure points to one layout. Pattern checks are gathered in FaultsOf,
 * which yields a text for each fault and lets the test name the room and pattern. Tests that need
 * the running game open a LayoutVisit before they read the managers' singletons.
 */
using Gloomreach.Content.Layouts;

namespace Gloomreach.Tests.Content;

/// <summary>Holds every layout, and every pattern of every room, to the shapes that the rules rely on.</summary>
public sealed class LayoutContentTests
{
    /// <summary>
    /// The search in FaultsOf does not step on these tiles. Four of them, c, C, L and M, are in
    /// MustBeReached as well: they block the way, but a tile beside them has to be reachable.
    /// </summary>
    private const string InTheWay = "#O~t^ocCLxM";
    private const string MustBeReached = "ecCLH*SKXPBAM@";
    private const float WalkerRadius = 0.6f;

    public static TheoryData<int> Layouts => [.. Enumerable.Range(0, LayoutCatalogue.All.Count)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryPatternHasASafeWayFromItsDoorsToAllItsPoints(int index)
    {
        Assert.Empty(
            from room in LayoutCatalogue.All[index].Rooms
            from pattern in room.Shape.Patterns
            from fault in FaultsOf(room, pattern)
            select $"{room}/{pattern.Name}: {fault}");
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void RoomsKeepClearOfEachOtherAndOfOtherLayouts(int index)
    {
        LayoutPlan plan = LayoutCatalogue.All[index];
        Assert.Equal(index, plan.Index);
        // KeysComeBeforeTheirGatesWithoutAnyPortal starts its search at Rooms[0], so the one room
        // that holds the hero has to come first.
        Assert.Equal(plan.Rooms[0], Assert.Single(plan.Rooms, room => room.Has(Tiles.Hero)));
        // The gap on an axis is the distance between centres less half of both sizes. Two rooms 20
        // wide with centres 18 apart give 18 - 20 = -2, while 20 apart gives 0, which is allowed.
        // Rooms overlap only if both X and Z are negative.
        Assert.Empty(
            from room in plan.Rooms
            from other in LayoutCatalogue.All.SelectMany(layout => layout.Rooms)
            let gap = Vector3.Abs(room.Center - other.Center) - ((room.Shape.OuterSize + other.Shape.OuterSize) / 2)
            where room != other && gap.X < 0 && gap.Z < 0
            select $"{room} overlaps {other}");
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void KeysComeBeforeTheirGatesWithoutAnyPortal(int index)
    {
        LayoutPlan plan = LayoutCatalogue.All[index];
        var reached = new HashSet<RoomPlan> { plan.Rooms[0] };
        // Adds one room per turn until no further room can be entered. A gate whose key lies in a
        // room found later is tried again on each turn, so the order of rooms in the plan does not
        // matter.
        while (plan.Rooms.FirstOrDefault(CanBeEntered) is { } next)
        {
            reached.Add(next);
        }

        // Compares names in any order; secret rooms are not required to be reachable.
        Assert.Equivalent(
            plan.Rooms.Where(room => room.Shape.Type != DungeonRoomType.SecretRoom).Select(room => room.Name),
            reached.Select(room => room.Name));
        Assert.Contains(plan.ExitRoom, reached);

        // Any key fits any lock, so two locks within reach of one key could strand the hero.
        List<RoomPlan> locked = [.. plan.Rooms.Where(room => room.Passage == Passage.LockedGate)];
        Assert.All(locked, room => Assert.True(room.OpenedBy!.Has(Tiles.Key) && plan.ExitRoom.Way.Contains(room), $"{room}"));
        Assert.Distinct(locked.Select(room => room.OpenedBy));

        // The first room is in the set from the start, so the first condition keeps its Previous
        // from being read. Each other room needs a Previous.
        bool CanBeEntered(RoomPlan room) =>
            !reached.Contains(room) && reached.Contains(room.Previous!)
            && (room.OpenedBy is null || reached.Contains(room.OpenedBy));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheBuiltLayoutCanBeWalkedAndItsExitOpens(int index)
    {
        LayoutPlan plan = LayoutCatalogue.All[index];
        using var visit = new LayoutVisit(plan);
        Assert.Equal(0, DungeonManager.Instance.CurrentRoomIndex);
        // False sorts before true and the sort is stable, so the rooms keep their plan order and
        // the exit room comes last.
        foreach (RoomPlan room in plan.Rooms.OrderBy(room => room == plan.ExitRoom))
        {
            DungeonRoomController built = visit.Enter(room);
            Assert.Equal(built, DungeonManager.Instance.CurrentRoom);
            Assert.All(built.enemiesKeeper.Children.ToList(), monster => AssertCanWalk(monster.Position, room));
            visit.Clear(room);
        }

        // The hero stops three units short of the exit before he stands on it, and victory is
        // checked only after the second stop.
        visit.StandAt(plan.ExitRoom.Spot(Tiles.Exit) + (Directions.Back * 3));
        visit.StandAt(plan.ExitRoom.Spot(Tiles.Exit));
        Assert.Equal(GameSessionStatus.FinishedWithVictory, GameStatusKeeper.SessionStatus);
    }

    [Fact]
    public void NoBarricadeLeadsIntoWavesOrOnFromThem()
    {
        // A broken barricade stays open, so between two waves the hero could run on and be shut away from the monsters.
        Assert.DoesNotContain(
            LayoutCatalogue.All.SelectMany(plan => plan.Rooms).Where(room => room.Passage == Passage.Barricade),
            room => room.WaveCount > 0 || (room.Previous!.WaveCount > 0 && room.Neighbours.Count > 1));
    }

    [Fact]
    public void EveryClosedRoomHasAFightAndTheCampaignShowsEverything()
    {
        using var visit = new LayoutVisit(LayoutCatalogue.All[0]);
        DungeonSettings tables = SettingsManager.Instance.dungeon;
        // These two are counted from the start, so the check at the end does not ask for a room
        // that uses them.
        var presets = new HashSet<DungeonRoomPresetType> { DungeonRoomPresetType.None, DungeonRoomPresetType.StartRoom };
        var units = new HashSet<UnitType>();
        foreach (RoomPlan room in LayoutCatalogue.All.SelectMany(plan => plan.Rooms))
        {
            // A room without a preset of its own may get any that the table lists for its type, so
            // each of them is checked, whatever its probability.
            IEnumerable<DungeonRoomPresetType> possible = room.Preset != DungeonRoomPresetType.None
                ? [room.Preset]
                : tables.roomBaseConfigs.Single(row => row.roomType == room.Shape.Type).presetsProbabilities
                    .Select(row => row.presetType);
            foreach (DungeonRoomPresetConfig preset in possible.Select(tables.GetPresetConfig))
            {
                presets.Add(preset.type);
                // Fixed monsters replace the spawn table. Traps and obstacles count only where the
                // room has a point to put them on, so a table row alone does not make a unit
                // appear.
                units.UnionWith(room.FixedMonsters.Count > 0 ? room.FixedMonsters : KindsOf(preset.enemySpawnTypeProbabilities));
                units.UnionWith(room.Has(Tiles.TrapPoint) ? KindsOf(preset.trapSpawnTypeProbabilities) : []);
                units.UnionWith(room.Has(Tiles.ObstaclePoint) ? KindsOf(preset.obstacleSpawnTypeProbabilities) : []);
                units.Add(room.Arena?.Boss ?? UnitType.None);
                AssertHasAFight(room, preset);
            }
        }

        Assert.Empty(Enum.GetValues<DungeonRoomPresetType>().Except(presets));
        // The list is exact and in enum order: the test also fails once one of these two does
        // appear in a room, and the list then has to change.
        Assert.Equal(
            [UnitType.Enemy_Death, UnitType.Enemy_Artillery],
            Enum.GetValues<UnitType>().Except(units)
                .Where(type => $"{type}".Split('_')[0] is "Enemy" or "MiniBoss" or "Boss" or "Trap" or "Obstacle"));
    }

    private static void AssertHasAFight(RoomPlan room, DungeonRoomPresetConfig preset)
    {
        if (preset.type is DungeonRoomPresetType.StartRoom or DungeonRoomPresetType.MerchantRoom)
        {
            return;
        }

        bool isFixed = room.FixedMonsters.Count > 0;
        // Takes the worst case, the most hidden monsters against the fewest monsters in total.
        // With a minimum of 3 and two mimic rows of at most 1 each, 3 > 2 leaves one in sight; a
        // minimum of 2 would fail.
        int hidden = isFixed
            ? room.FixedMonsters.Count(Hides)
            : preset.enemySpawnTypeProbabilities.Where(row => Hides(row.Unit)).Sum(row => row.maxInRoom);
        // The pattern with the fewest points sets the limit, so the monsters fit whichever pattern
        // the room gets.
        int points = room.Shape.Patterns.Min(pattern => room.MonsterPoints(pattern).Count());
        int fewest = isFixed ? room.FixedMonsters.Count : preset.minEnemiesCount;
        Assert.True(fewest > hidden, $"{room} may have no monster in sight");
        Assert.True(
            points >= fewest || room.Arena is not null,
            $"{room} has {points} points for the {fewest} monsters of {preset.type}");
        Assert.True(hidden == 0 || room is { WaveCount: 0, Arena: null }, $"{room} would put a hidden monster into the fight");
    }

    private static IEnumerable<UnitType> KindsOf(IEnumerable<DungeonRoomPresetConfig.SpawnRow> rows) =>
        rows.Select(row => row.Unit);

    private static bool Hides(UnitType type) => type is UnitType.Enemy_MeleeMimic or UnitType.Enemy_RangeMimic_Barrel;

    private static void AssertCanWalk(Vector3 goal, RoomPlan room)
    {
        var corners = new List<Vector3>();
        Navigation.FindPath(GameManager.Instance.Player!.Position, goal, corners, WalkerRadius);
        // A path may stop short of its goal, so its last corner is compared with the goal, with
        // one and a half tiles of tolerance.
        Assert.True(Vector3.Distance(corners[^1], goal) < 1.5f * Tiles.Size, $"{room}: no way to {goal - room.Center}");
    }

    /// <summary>
    /// Works in positions relative to the room's centre, which is why doorways and portal arrivals
    /// have it subtracted.
    /// </summary>
    private static IEnumerable<string> FaultsOf(RoomPlan room, RoomPattern pattern)
    {
        // Distinct makes Find run once per kind of tile; without it the same position would come
        // up twice and ToDictionary would throw.
        Dictionary<Vector3, char> tiles = string.Concat(pattern.Rows).Distinct()
            .SelectMany(tile => pattern.Find(tile).Select(position => (position, tile)))
            .ToDictionary();
        IEnumerable<Vector3> Around(Vector3 point, float radius) => tiles.Keys
            .Where(tile => Vector3.Distance(tile, point) <= radius);

        List<Vector3> thresholds =
            [.. room.Neighbours.Keys.SelectMany(side => Around(room.Doorway(side) - room.Center, 1.2f * Tiles.Size))];
        List<Vector3> landings =
        [
            .. room.Layout.Rooms.Select(other => other.Teleport).OfType<TeleportPlan>()
                .Where(portal => portal.Destination == room)
                .SelectMany(portal => Around(portal.Arrival - room.Center, 0.75f * Tiles.Size)),
        ];
        foreach (Vector3 tile in thresholds.Concat(landings).Where(tile => tiles[tile] is not (Tiles.Floor or Tiles.Arrival)))
        {
            yield return $"'{tiles[tile]}' at {tile} stands where the hero comes in";
        }

        // One start is enough, because the other thresholds and landings are goals below: a door
        // that cannot be reached from this one is reported as cut off.
        List<Vector3> reached = [thresholds.Concat(landings).Concat(pattern.Find(Tiles.Hero)).First()];
        // The list grows while the loop runs over it, which makes this a flood fill. Except drops
        // tiles already in it, so the loop ends when no new tile turns up.
        for (int i = 0; i < reached.Count; i++)
        {
            reached.AddRange([.. Around(reached[i], Tiles.Size).Where(tile => !InTheWay.Contains(tiles[tile])).Except(reached)]);
        }

        // A goal passes if it or a tile within one tile's distance was reached, so things that
        // block the way can still be walked up to.
        IEnumerable<Vector3> goals =
            tiles.Keys.Where(tile => MustBeReached.Contains(tiles[tile])).Concat(thresholds).Concat(landings);
        foreach (Vector3 goal in goals.Where(goal => !Around(goal, Tiles.Size).Any(reached.Contains)))
        {
            yield return $"'{tiles[goal]}' at {goal} is cut off";
        }

        // The "is not null" test binds tighter than "!=", so this compares two truths: a portal
        // tile without a teleport is a fault, and so is a teleport without a portal tile.
        if (pattern.Size != room.Shape.Size || pattern.Has(Tiles.Portal) != room.Teleport is not null)
        {
            yield return "its size or its portal spot does not fit the room";
        }
    }
}
