/*
 * Checks the life of a fight room: doors shut, waves arrive, the room counts as cleared and the
 * doors open again. Most tests drive a LayoutVisit through the catacombs and read the
 * DungeonRoomController along with the DungeonManager's fight flag. Spawns are counted from the
 * host's log lines that start with "Wave ", since dead monsters leave nothing in the scene to
 * count. The last test needs no layout and asks a SpawnKindPicker directly.
 */
using Gloomreach.Content.Layouts;
using static Gloomreach.Playtest.Hosting.LayoutVisit;

namespace Gloomreach.Tests.Game.Dungeon;

public sealed class RoomTests
{
    private static readonly LayoutPlan Plan = Catacombs.Plan;

    [Fact]
    public void DoorsCloseForAFightAndOpenWhenItIsWon()
    {
        using var visit = new LayoutVisit(Plan);
        DungeonRoomController room = RoomOf(Plan["Vestibule"]);
        // An active door object bars the way. Before the visit the first door is open and the
        // second shut.
        Assert.Equal([false, true], room.doors.Select(door => door.selfDoor.IsActiveSelf));

        visit.Enter(Plan["Vestibule"]);
        Assert.True(DungeonManager.Instance.IsInFight);
        // Both halves of a doorway are checked, the room's own and the one in the neighbouring
        // room.
        Assert.All(room.doors, door => Assert.True(door.selfDoor.IsActiveSelf && door.connectedDoor!.IsActiveSelf));

        visit.Clear(Plan["Vestibule"]);
        Assert.All(room.doors, door => Assert.False(door.selfDoor.IsActiveSelf || door.connectedDoor!.IsActiveSelf));
    }

    [Fact]
    public void ARoomWhoseLastCorpseOutlastsTheFightIsStillCleared()
    {
        using var visit = new LayoutVisit(Plan);
        DungeonRoomController room = visit.Enter(Plan["Vestibule"]);
        KillMonsters(room);
        room.enemiesKeeper.AddChild("Corpse").Destroy(3);

        visit.Host.Seconds(2);
        Assert.False(room.IsCleared || DungeonManager.Instance.IsInFight);
        visit.Host.Until(() => room.IsCleared, 2);
    }

    [Fact]
    public void WavesRunOnceHoweverOftenTheRoomIsEntered()
    {
        using var visit = new LayoutVisit(Plan);
        RoomPlan ossuary = Plan["Ossuary"];
        visit.Enter(ossuary);
        // Leaving after the first entry gives the room a chance to start its waves anew on the way
        // back.
        visit.Enter(Plan["Start"]);
        DungeonRoomController room = visit.Clear(ossuary);

        // A second run of the waves would go on after the first had cleared the room.
        visit.Host.Seconds(3);
        Assert.Empty(room.enemiesKeeper.Children);
        List<string> spawns = [.. visit.Host.LogLines.Where(line => line.StartsWith("Wave ", StringComparison.Ordinal))];
        DungeonRoomPresetConfig preset = room.config!;
        // With 3 to 5 enemies and two waves, for example, 6 to 10 spawns are allowed. A repeated
        // run would push the count towards double that.
        Assert.InRange(spawns.Count, preset.minEnemiesCount * ossuary.WaveCount, preset.maxEnemiesCount * ossuary.WaveCount);
    }

    [Fact]
    public void AWaveLargerThanItsPointsIsCutToThemAndTheWavesStillEnd()
    {
        using var visit = new LayoutVisit(Plan);
        RoomPlan ossuary = Plan["Ossuary"];
        DungeonRoomController room = RoomOf(ossuary);
        var spawner = room.Owner.FindAllInChildren<DungeonRoomElementEnemyVariationSpawnerBehaviour>().Single();
        int points = spawner.Owner.Children.Count;
        DungeonRoomPresetConfig preset = room.config!;
        // With 4 points, both limits become 12, so each wave asks for three times what it can
        // place.
        preset.minEnemiesCount = preset.maxEnemiesCount = points * 3;
        // The caps for single kinds rise as well; otherwise they could cut the wave before the
        // points do.
        preset.enemySpawnTypeProbabilities.ForEach(row => row.maxInRoom = points * 3);

        // In the arena game mode a room's count is not held to its points.
        GameStatusKeeper.SetGameMode(GameMode.Arena);
        Assert.True(spawner.CalculateSpawnCount() > points);
        visit.Clear(ossuary);

        List<string> spawns = [.. visit.Host.LogLines.Where(line => line.StartsWith("Wave ", StringComparison.Ordinal))];
        // The space after the number keeps "Wave 1 " from also matching the lines of wave 10.
        Assert.All(
            Enumerable.Range(1, ossuary.WaveCount),
            wave => Assert.Equal(points, spawns.Count(line => line.StartsWith($"Wave {wave} ", StringComparison.Ordinal))));
        Assert.True(room.AllEnemiesHasBeenSpawned);
    }

    [Fact]
    public void AWaveRoomHoldsItsGateShutAndBringsNoWaveWhileTheHeroIsElsewhere()
    {
        RoomPlan cellar = Plan.Rooms.First(room => room.Passage == Passage.Barricade);
        using var visit = new LayoutVisit(Plan);
        DungeonRoomController room = RoomOf(cellar);
        VerticalWallBehaviour slot = room.Owner.FindAllInChildren<VerticalWallBehaviour>().Find(wall => wall.gatePartWall is not null)!;
        // Puts the room by hand into the state under test: its gate breached, no enemies left and
        // waves still to come. Entering must then put the gate back up.
        slot.Breach();
        room.enemiesKeeper.DestroyChildren();
        room.AllEnemiesHasBeenSpawned = false;
        visit.Enter(cellar);
        Assert.True(slot.gatePartWall!.IsActive);

        // Only the manager is told of this entry; the hero himself goes to the start room. No
        // fight may begin in the 5 seconds that follow, yet the real entry afterwards must still
        // start one.
        DungeonManager.Instance.OnPlayerEnteredRoom(RoomOf(Plan["Ossuary"]).ID, isEnteringAgain: false);
        visit.Enter(Plan["Start"]);
        visit.Host.Seconds(5);
        Assert.False(DungeonManager.Instance.IsInFight);

        visit.Enter(Plan["Ossuary"]);
        visit.Host.Until(() => DungeonManager.Instance.IsInFight);
    }

    [Fact]
    public void KindsStayUnderTheirCapsAndThePickEndsWhenNoneIsLeft()
    {
        using var application = new Application(1, new HeadlessPlatform(), new MemoryPreferenceStorage());
        // The probabilities add up to well over 1, and the totem has room for five, yet it is
        // never expected from a picker made for SpawnEnemies.
        var preset = new DungeonRoomPresetConfig
        {
            enemySpawnTypeProbabilities =
            [
                new() { unitType = UnitType.Enemy_Melee_Golem, spawnProbability = 0.9f, maxInRoom = 1 },
                new() { unitType = UnitType.Enemy_SpawnTotem, spawnProbability = 0.9f, maxInRoom = 5 },
                new() { unitType = UnitType.Enemy_Range_Beetle, spawnProbability = 0.91f, maxInRoom = 2 },
            ],
        };
        var picker = new SpawnKindPicker(preset, DungeonRoomElementType.SpawnEnemies);

        // The order of the draws is random, so they are sorted by enum value before comparing. Two
        // beetles and one golem use up both caps, and the fourth draw must return None instead of
        // searching on.
        Assert.Equal(
            [UnitType.Enemy_Range_Beetle, UnitType.Enemy_Range_Beetle, UnitType.Enemy_Melee_Golem],
            new[] { picker.Next(), picker.Next(), picker.Next() }.Order());
        Assert.Equal(UnitType.None, picker.Next());
    }
}
