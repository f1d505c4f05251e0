/*
 * Checks what a killed monster leaves on the floor. Each loot test builds a duel, then sets the
 * drop settings and managers so that chance plays no part, and passes the duel to LootOf. That
 * kills the monster, waits a few frames and turns the pickups in the scene into a sorted list of
 * words to compare. The settings must be in place before LootOf is called, because the kill
 * happens inside it.
 */
namespace Gloomreach.Tests.Game.Enemies;

public sealed class KillRewardTests
{
    private const UnitType Skeleton = UnitType.Enemy_Melee_Skeleton;

    /// <summary>
    /// Every victim could leave an item, and the dungeon has keys to give. In the second lessons the boots come in the item's
    /// turn: an orb or a key roll keeps them back, and a boss leaves them beside its item.
    /// </summary>
    [Theory]
    [InlineData(Skeleton, UnitQualityType.Elite, 1, 1, false, "orb", 0)]
    [InlineData(Skeleton, UnitQualityType.Elite, 0, 1, false, "key", 0)]
    [InlineData(Skeleton, UnitQualityType.Elite, 0, -1, false, "", 0)]
    [InlineData(Skeleton, UnitQualityType.Normal, 0, 1, false, "item", 0)]
    [InlineData(UnitType.MiniBoss_SkeletonSoldier, UnitQualityType.Normal, 1, 1, false, "item", 1)]
    [InlineData(Skeleton, UnitQualityType.Elite, 1, 1, true, "orb", 0)]
    [InlineData(Skeleton, UnitQualityType.Elite, 0, 1, true, "key", 0)]
    [InlineData(Skeleton, UnitQualityType.Elite, 0, -1, true, "", 0)]
    [InlineData(Skeleton, UnitQualityType.Normal, 0, 1, true, "shoes", 0)]
    [InlineData(UnitType.MiniBoss_SkeletonSoldier, UnitQualityType.Normal, 1, 1, true, "item shoes", 1)]
    public void AKillLeavesACoinAndAtMostOneMoreThing(
        UnitType victim, UnitQualityType quality, int orbsEarned, float keyChance, bool isInSecondLessons, string expected,
        int orbsLeft)
    {
        using Duel duel = Duels.Against(victim, distance: 12, quality);
        AlwaysDrop(victim, InventoryItemType.Ring_RingOfDamage);
        SettingsManager.Instance.chests.chestKeyConfig.dropChance = keyChance;
        // Only elites may carry a key here, so a normal victim goes on to its item even at a key
        // chance of 1. An elite whose key roll fails gets no item in its place: the rows with -1
        // expect the coin alone, although the item's own chance is 1.
        SettingsManager.Instance.chests.chestKeyConfig.enemyQualities = [UnitQualityType.Elite];
        GameManager.Instance.ChestKeysDropManager.OnStartNewDungeonWing();
        GameManager.Instance.SkillsDropManager.ObtainableSkillsAmountFromEnemyKill = orbsEarned;
        if (isInSecondLessons)
        {
            (PlayerDataKeeper.tutorial1, PlayerDataKeeper.tutorial2) = (true, false);
            PlayerDataKeeper.isTutorialShoesDropped = false;
        }

        // Trim covers the rows that expect nothing more, where "coin " has to become "coin".
        Assert.Equal($"coin {expected}".Trim(), LootOf(duel));
        // An orb that drops is taken off the earned amount, while the miniboss drops its item and
        // leaves the count at 1.
        Assert.Equal(orbsLeft, GameManager.Instance.SkillsDropManager.ObtainableSkillsAmountFromEnemyKill);
    }

    [Theory]
    [InlineData(InventoryItemType.None, DungeonWingEffectType.GodBless, "coin")]
    [InlineData(InventoryItemType.PlayerSkill, DungeonWingEffectType.AncientLibrary, "coin orb")]
    [InlineData(InventoryItemType.None, DungeonWingEffectType.AncientLibrary, "coin item")]
    [InlineData(InventoryItemType.None, DungeonWingEffectType.RareEquipmentShards, "coin item")]
    public void BooksAndShardsNeedTheirBlessingAndAnEmptyHandedKill(
        InventoryItemType roll, DungeonWingEffectType blessing, string expected)
    {
        using Duel duel = Duels.Against(Skeleton, distance: 12);
        AlwaysDrop(Skeleton, roll);
        // Replaces the whole list, so this blessing is the only one in force. The rows differ in
        // the roll: a rolled orb keeps the library's book back, and an empty roll lets it through.
        GameManager.Instance.DungeonWingEffectsController.currentEffects = [new() { type = blessing }];

        Assert.Equal(expected, LootOf(duel));
    }

    [Fact]
    public void AMonsterHitBeforeItsFirstFrameLivesToFightAndToBlast()
    {
        using Duel duel = Duels.Against(Skeleton, distance: 12, UnitQualityType.Elite);
        SceneObject beetle = UnitObjectsManager.Instance.GetUnit(UnitType.Enemy_Range_Beetle)
            .Instantiate(duel.Plan.Center, Quaternion.Identity, duel.Room.enemiesKeeper);
        // No frame has run since the beetle was created, so this blow lands before its first
        // update. It must survive even damage this large.
        beetle.Hurt(Duels.Plenty);
        duel.Host.Frames(2);
        Assert.True(beetle.Get<LifeHandler>().IsAlive);

        beetle.Kill();
        // Asserted without stepping a frame, so the blast has to be spawned within the kill
        // itself.
        Assert.NotEmpty(Duels.HostileShots);
    }

    private static void AlwaysDrop(UnitType victim, InventoryItemType item)
    {
        InventoryItemDropConfig drops = SettingsManager.Instance.inventory.GetDropConfig(victim)!;
        // Chance 1 and a single loot entry leave nothing to luck. Passing None as the item makes a
        // roll that succeeds but yields nothing.
        drops.lootDropChance = 1;
        drops.loot = [new() { itemType = item, spawnChance = 1 }];
    }

    private static string LootOf(Duel duel)
    {
        duel.Monster.Kill();
        duel.Host.Frames(3);
        // Sorting makes the result independent of scene order, so expected strings must list their
        // words alphabetically: "coin item shoes", not "coin shoes item".
        return string.Join(' ', Scenes.FindAll<PickupController>().Select(NameOf).Order());
    }

    /// <summary>
    /// The boots' arm must stay above the last one, which would otherwise name them "item". Books,
    /// shards and other equipment all end up there.
    /// </summary>
    private static string NameOf(PickupController pickup) => pickup switch
    {
        ExperienceCoinController => "coin",
        PlayerSkillCollectableController => "orb",
        ChestKeyController => "key",
        PlayerInventoryItemCollectBehaviour { itemType: InventoryItemType.Boots_BootsOfHealth } => "shoes",
        _ => "item",
    };
}
