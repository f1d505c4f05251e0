namespace Gloomreach.Core.Dungeon;

/// <summary>The slot of a room's chests; under the treasure blessing it may add one as the hero enters.</summary>
public sealed class DungeonRoomElementSpawnChestsBehaviour()
    : DungeonRoomVariationSlotBehaviour(DungeonRoomElementType.ChestsCount)
{
    private const DungeonWingEffectType Blessing = DungeonWingEffectType.TreasureChestsHunting;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(Dungeon.OnEnteredNewRoom, OnEnteredNewRoom);
    }

    private void OnEnteredNewRoom(int roomIndex)
    {
        if (IsOwnRoom(roomIndex)
            && GameManager.Instance.DungeonWingEffectsController.HasEffect(Blessing)
            && Rng.Value <= SettingsManager.Instance.dungeonWingEffects.GetConfig(Blessing).modifier)
        {
            Spawner?.ExtraSpawnInstantly(1);
        }
    }
}
