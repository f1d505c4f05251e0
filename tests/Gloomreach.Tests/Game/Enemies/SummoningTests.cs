/*
 * Covers monsters that bring others into the room: the beetle boss that splits on death and the
 * totem that keeps summoning. The tests run the host for a while and then compare the room's enemy
 * list with the expected count or types. The split is repeated at very low and very high frame
 * rates, since its result must not depend on the length of a frame.
 */
namespace Gloomreach.Tests.Game.Enemies;

public sealed class SummoningTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(60)]
    [InlineData(500)]
    public void TheBeetleBossSplitsOnceAndItsRoomWaitsForTheBeetles(float framesPerSecond)
    {
        using Duel duel = Duels.Against(UnitType.Boss_Beetle, options: new HostOptions { FramesPerSecond = framesPerSecond });
        duel.Monster.Kill();
        duel.Host.Seconds(3);
        List<SceneObject> beetles = duel.Room.GetEnemiesList();
        Assert.Equal(
            Enumerable.Repeat(UnitType.Enemy_Range_Beetle, 4), beetles.Select(beetle => beetle.Get<UnitElement>().UnitType));
        Assert.False(duel.Room.IsCleared);

        // Counted after the split, so that coins already lying there do not matter: killing the
        // four beetles must add none.
        int coins = Scenes.FindAll<ExperienceCoinController>().Count;
        beetles.ForEach(Blows.Kill);
        Assert.Equal(coins, Scenes.FindAll<ExperienceCoinController>().Count);
        duel.HoldsFire = false;
        duel.Host.Until(() => duel.Room.IsCleared);
    }

    [Fact]
    public void ATotemFillsItsRoomToTheCapAndNoFurther()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_SpawnTotem);
        int cap = SettingsManager.Instance.ai.spawnTotemMaxUnitsCountInRoom;
        duel.Host.Until(() => duel.Room.GetEnemiesCount() == cap, 60);
        // Reaching the cap is not enough; ten more seconds show that the totem stops there.
        duel.Host.Seconds(10);
        Assert.Equal(cap, duel.Room.GetEnemiesCount());
    }

    [Theory]
    [InlineData('#')]
    [InlineData('~')]
    public void ATotemWithNoFreePlaceSkipsItsSummons(char surroundings)
    {
        // The question marks form a ring round the totem and become walls or pits. With all eight
        // neighbouring tiles blocked, the final count of 1 is the totem itself.
        string map = """
            . . . . . . . .
            . ? ? ? . . . .
            . ? e ? . . . .
            . ? ? ? . . . .
            . . . . . . . .
            . . . . . . . .
            """;
        using Duel duel = Duels.In(Duels.Room(map.Replace('?', surroundings)), [UnitType.Enemy_SpawnTotem]);
        duel.Host.Seconds(10);
        Assert.Equal(1, duel.Room.GetEnemiesCount());
    }
}
