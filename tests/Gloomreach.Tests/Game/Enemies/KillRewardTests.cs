namespace Gloomreach.Tests.Game.Enemies;

public sealed class KillRewardTests
{
    private const UnitType Skeleton = UnitType.Enemy_Melee_Skeleton;
    private const InventoryItemType Boots = InventoryItemType.Boots_BootsOfHealth;

    /// <summary>Every victim could leave an item, and the dungeon has keys to give.</summary>
    [Theory]
    [InlineData(Skeleton, UnitQualityType.Elite, 1, 1, "orb", 0)]
    [InlineData(Skeleton, UnitQualityType.Elite, 0, 1, "key", 0)]
    [InlineData(Skeleton, UnitQualityType.Elite, 0, -1, "", 0)]
    [InlineData(Skeleton, UnitQualityType.Normal, 0, 1, "item", 0)]
    [InlineData(UnitType.MiniBoss_SkeletonSoldier, UnitQualityType.Normal, 1, 1, "item", 1)]
    public void AKillLeavesACoinAndAtMostOneMoreThing(
        UnitType victim, UnitQualityType quality, int orbsEarned, float keyChance, string expected, int orbsLeft)
    {
        using Duel duel = Duels.Against(victim, distance: 12, quality);
        AlwaysDrop(victim, Boots);
        SettingsManager.Instance.chests.chestKeyConfig.dropChance = keyChance;
        SettingsManager.Instance.chests.chestKeyConfig.enemyQualities = [UnitQualityType.Elite];
        GameManager.Instance.ChestKeysDropManager.OnStartNewDungeonWing();
        GameManager.Instance.SkillsDropManager.ObtainableSkillsAmountFromEnemyKill = orbsEarned;

        Assert.Equal($"coin {expected}".Trim(), LootOf(duel));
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
        GameManager.Instance.DungeonWingEffectsController.currentEffects = [new() { type = blessing }];

        Assert.Equal(expected, LootOf(duel));
    }

    [Fact]
    public void AMonsterHitBeforeItsFirstFrameLivesToFightAndToBlast()
    {
        using Duel duel = Duels.Against(Skeleton, distance: 12, UnitQualityType.Elite);
        SceneObject beetle = UnitObjectsManager.Instance.GetUnit(UnitType.Enemy_Range_Beetle)
            .Instantiate(duel.Plan.Center, Quaternion.Identity, duel.Room.enemiesKeeper);
        beetle.Hurt(Duels.Plenty);
        duel.Host.Frames(2);
        Assert.True(beetle.Get<LifeHandler>().IsAlive);

        beetle.Kill();
        Assert.NotEmpty(Duels.HostileShots);
    }

    private static void AlwaysDrop(UnitType victim, InventoryItemType item)
    {
        InventoryItemDropConfig drops = SettingsManager.Instance.inventory.GetDropConfig(victim)!;
        drops.lootDropChance = 1;
        drops.loot = [new() { itemType = item, spawnChance = 1 }];
    }

    private static string LootOf(Duel duel)
    {
        duel.Monster.Kill();
        duel.Host.Frames(3);
        return string.Join(' ', Scenes.FindAll<PickupController>().Select(NameOf).Order());
    }

    private static string NameOf(PickupController pickup) => pickup switch
    {
        ExperienceCoinController => "coin",
        PlayerSkillCollectableController => "orb",
        ChestKeyController => "key",
        _ => "item",
    };
}
