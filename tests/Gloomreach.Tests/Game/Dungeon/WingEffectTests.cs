/*
 * Checks how a dungeon wing's effect is drawn and shown at the start of a run. The tests start a
 * run with wing effects enabled, wait for the roulette view where one is due, and compare the
 * effects controller with the units in the scene.
 */
namespace Gloomreach.Tests.Game.Dungeon;

public sealed class WingEffectTests : RunFixture
{
    private const int MerchantLevel = 2;

    private static DungeonWingEffectsController Effects => GameManager.Instance.DungeonWingEffectsController;

    [Theory]
    [InlineData(DungeonWingEffectType.ArtilleryRush, UnitType.Enemy_Artillery, 0f, true)]
    [InlineData(DungeonWingEffectType.DeathChasing, UnitType.Enemy_Death, 1f, false)]
    public void ACurseWithAUnitOfItsOwnBringsItToTheStartRoom(
        DungeonWingEffectType type, UnitType kind, float height, bool isThereBeforeTheRoulette)
    {
        // Only the given effect can be drawn, which makes the outcome certain. It is not yet in
        // force when the start returns, but must be once the roulette shows.
        Start(() => Setup.OnlyWingEffect(type), withWingEffect: true);
        Assert.False(Effects.HasEffect(type));
        Host.Until(() => Views.dungeonWingEffectsView.roulleteView.IsActive, seconds: 3);
        Assert.True(Effects.HasEffect(type) && !Effects.HasEffect(DungeonWingEffectType.None));
        Assert.Equal(isThereBeforeTheRoulette, UnitOf(kind) is not null);

        // Artillery is already there by now and passes at once; Death may take its configured
        // delay, with one second to spare.
        Host.Until(() => UnitOf(kind) is not null, Tables.ai.deathSpawnDelayTime + 1);
        Vector3 startRoom = DungeonManager.Instance.rooms[0].Owner.Position + (Directions.Up * height);
        Assert.InRange(Vector3.Distance(startRoom, UnitOf(kind)!.Owner.Position), 0, 0.5f);
    }

    [Fact]
    public void AMerchantsDungeonDrawsNoEffectAndOpensNoRoulette()
    {
        Start(level: MerchantLevel, withWingEffect: true);
        // Four seconds outlast the 3 within which the other test expects the roulette, so its
        // absence means something.
        Host.Seconds(4);

        Assert.Equal(DungeonType.Merchant, GameManager.Instance.dungeonType);
        Assert.Empty(Effects.currentEffects);
        Assert.False(Views.dungeonWingEffectsView.roulleteView.IsActive);
    }

    private static UnitElement? UnitOf(UnitType kind) => Scenes.FindAll<UnitElement>().Find(unit => unit.UnitType == kind);
}
