namespace Gloomreach.Core.Dungeon.Item;

/// <summary>A key to a locked chest, which flies to the hero after the fight and is kept between runs.</summary>
public sealed class ChestKeyController : PickupController
{
    private const float DegreesPerFrame = 2f;
    private const float FlightPerFrame = 0.75f;

    protected override void OnCreate() => Owner.Rotation = LyingFlat;

    protected override void OnFrame()
    {
        Owner.Rotate(Directions.Forward * DegreesPerFrame);
        FlyToHeroOnce(Dungeon.IsCurrentRoomCleared || !Dungeon.IsInFight, FlightPerFrame);
    }

    // The key may be released while the hero already stands on it.
    protected override void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override void OnHeroTouch(SceneObject hero)
    {
        if (!canBeCollected)
        {
            return;
        }

        Log.Info($"Chest keys count before pick up: {PlayerDataKeeper.chestKeysCount}");
        PlayerDataKeeper.chestKeysCount++;
        Log.Info($"Chest keys count after pick up: {PlayerDataKeeper.chestKeysCount}");
        Notices.Queue("RedKeysAmount", $" {PlayerDataKeeper.chestKeysCount}");
        Vanish();
    }
}
