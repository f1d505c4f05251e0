/*
 * Places merchants and angels near the hero. A cleared room triggers the angel's roll here, while
 * the merchant's roll is left to callers of TrySpawnMerchant. Both rolls share CanAppearIn and the
 * remembered room index, so the room that last produced a unit can't produce another straight
 * away. SpawnMerchant skips the rolls and these checks.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Creates the merchant and, in a blessed dungeon, the angel.</summary>
public sealed class NeutralUnitSpawnManager : Component
{
    private const float DistanceFromHero = 2f;
    private const float FacingTheCamera = 180f;

    private float merchantSpawnChance;
    private float merchantSpawnChanceModifier;
    private float merchantCurrentSpawnChance;
    private float angelSpawnChance;
    /// <summary>
    /// The room of the last successful appearance, not simply the last one cleared; a failed roll
    /// leaves it alone. The methods' parameter of the same name hides it.
    /// </summary>
    private int lastClearedRoomIndex = -1;

    public static void SpawnMerchant(Vector3 spawnPosition) => Spawn(UnitType.Neutral_Merchant, spawnPosition);

    public bool TrySpawnAngel(int lastClearedRoomIndex)
    {
        // The roll comes last, so it is made only in an allowed room and with the blessing active.
        if (!CanAppearIn(lastClearedRoomIndex)
            || !GameManager.Instance.DungeonWingEffectsController.HasEffect(DungeonWingEffectType.GodBless)
            || Rng.Value > angelSpawnChance)
        {
            return false;
        }

        return TryAppearBesideHero(UnitType.Neutral_Angel, lastClearedRoomIndex, "AngelAppeared");
    }

    /// <summary>Rolls for a wandering merchant; every miss makes the next roll likelier.</summary>
    public bool TrySpawnMerchant(int lastClearedRoomIndex)
    {
        if (!CanAppearIn(lastClearedRoomIndex))
        {
            return false;
        }

        // With a chance of 0.2 and a modifier of 0.1, two misses in a row raise the chance to 0.3
        // and then 0.4.
        if (Rng.Value > merchantCurrentSpawnChance)
        {
            merchantCurrentSpawnChance += merchantSpawnChanceModifier;
            return false;
        }

        // After a hit the chance climbs from zero, not from the starting chance in the settings.
        merchantCurrentSpawnChance = 0f;
        return TryAppearBesideHero(UnitType.Neutral_Merchant, lastClearedRoomIndex, "MerchantAppeared");
    }

    protected override void OnCreate()
    {
        NeutralUnitsSettings table = SettingsManager.Instance.neutralUnits;
        merchantSpawnChance = table.merchant.defaultSpawnChance;
        merchantCurrentSpawnChance = merchantSpawnChance;
        merchantSpawnChanceModifier = table.merchant.spawnChanceIncreaseModifier;
        angelSpawnChance = table.angel.defaultSpawnChance;
        Listen(DungeonManager.Instance.OnRoomCleared, OnRoomCleared);
    }

    private static void Spawn(UnitType type, Vector3 position) =>
        UnitObjectsManager.Instance.GetUnit(type).Instantiate(position, Rotations.Yaw(FacingTheCamera));

    private void OnRoomCleared(int index)
    {
        // With no current room the pattern fails too, so nothing is rolled.
        if (index != DungeonRoomController.StartRoomID
            && !GameStatusKeeper.SessionIsFinished
            && DungeonManager.Instance.CurrentRoom is { roomType: not DungeonRoomType.MerchantRoom })
        {
            TrySpawnAngel(index);
        }
    }

    private bool CanAppearIn(int roomIndex) => !GameStatusKeeper.IsArenaMode && roomIndex != lastClearedRoomIndex;

    private bool TryAppearBesideHero(UnitType type, int roomIndex, string notice)
    {
        // Returning before the index is stored leaves the room open to another try.
        if (GameManager.Instance.Player is not { } hero || DungeonManager.Instance.CurrentRoom is not { } room)
        {
            return false;
        }

        // The unit stands two units from the hero towards the room's origin: a hero at x 0 and a
        // room at x 10 put it at x 2.
        Spawn(type, hero.Position + ((room.Owner.Position - hero.Position).Normalized() * DistanceFromHero));
        lastClearedRoomIndex = roomIndex;
        Notices.Queue(notice);
        return true;
    }
}
