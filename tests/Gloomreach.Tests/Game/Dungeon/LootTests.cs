/*
 * Checks what drops, keys, potions, rings and chests do when the hero is near them, in a fight and
 * after it. Tests arrive in a room, often start a fight, place pickups around the hero and let
 * Host run time. Destroying the monster that StartFight returns ends the fight. Results are read
 * from the hero's components, PlayerDataKeeper, GameManager and the views, so a value the test
 * does not set itself is compared with one noted beforehand.
 */
using Gloomreach.Content.Items;

namespace Gloomreach.Tests.Game.Dungeon;

public sealed class LootTests : PropFixture
{
    /// <summary>
    /// Walks the whole tree under every scene root, so leftovers nested deep inside other objects
    /// count too.
    /// </summary>
    private static int ObjectCount => Application.Current.Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());

    [Fact]
    public void ARoomsWorthOfDropsWaitsForTheCalmThenFliesInAndLeavesNothingBehind()
    {
        const int Coins = 40;
        Arrive();
        // Noted before the fight starts, so the monster, the coins, the key and the potion must
        // all be gone for the count to match again.
        int before = ObjectCount;
        int keys = PlayerDataKeeper.chestKeysCount;
        SceneObject monster = StartFight();
        for (int i = 0; i < Coins; i++)
        {
            // Forty steps of 9 degrees make one full circle of radius 4 around the hero, one unit
            // above him.
            Vector3 spot = Hero.Position + Vector3.Transform(new Vector3(0, 1, 4), Rotations.Yaw(i * 9));
            PickupTemplates.ExperienceCoin.Instantiate(spot, Quaternion.Identity)
                .Get<ExperienceCoinController>().InitializeCoinValue(1, 1, UnitType.Enemy_Melee_Skeleton);
        }

        // The fight is still on, so after a second all forty coins must still be lying there.
        Host.Seconds(1);
        Assert.Equal(Coins, Scenes.FindAll<ExperienceCoinController>().Count);

        Place(PickupTemplates.ChestKey, Ahead(4));
        Place(PickupTemplates.HealthPotion, Hero.Position);
        monster.Destroy();
        Host.Seconds(6);

        Assert.Equal(Coins, Hero.Get<PlayerExperienceClaimBehaviour>().currentExperience);
        Assert.Equal(keys + 1, PlayerDataKeeper.chestKeysCount);
        Assert.Equal(before, ObjectCount);
    }

    [Fact]
    public void PotionsAreDrunkOnceEvenInAFight()
    {
        Arrive();
        StartFight();
        // Starting at 1 leaves room for the whole heal, so a second drink would show as 1 + 2 *
        // heal.
        HeroLife.currentHealth = 1;
        // The amount is read right after placing, before any time passes in which the potion could
        // be drunk.
        int heal = Place(PickupTemplates.HealthPotion, Hero.Position).Get<PotionController>().amount;
        int experience = Place(PickupTemplates.ExperiencePotion, Hero.Position).Get<PotionController>().amount;
        Host.Seconds(1);

        Assert.Equal(1 + heal, HeroLife.CurrentHealth);
        Assert.Equal(experience, Hero.Get<PlayerExperienceClaimBehaviour>().currentExperience);
    }

    [Fact]
    public void AGateKeyIsRefusedInAFightAndTakenOnTheNextVisit()
    {
        Arrive();
        SceneObject monster = StartFight();
        Vector3 spot = Hero.Position;
        Place(PickupTemplates.GateKey, spot + Directions.Up);
        Host.Seconds(0.2f);
        Assert.Equal(0, GameManager.Instance.RedKeysCount);

        // The hero steps away before the fight ends, so the key cannot be taken by someone already
        // standing on it. Only his return counts as the next visit.
        Hero.Position = Ahead(4);
        monster.Destroy();
        Host.Seconds(1);
        Hero.Position = spot;
        Host.Seconds(0.2f);
        Assert.Equal(1, GameManager.Instance.RedKeysCount);
    }

    /// <summary>
    /// Unlike the gate key above, this one is taken without the hero moving: the end of the fight
    /// is enough while he stands on it.
    /// </summary>
    [Fact]
    public void AStasisKeyIsTakenWhenItsFieldOpensUnderTheHeroAndIsRefusedOnlyOnce()
    {
        Arrive();
        SceneObject monster = StartFight();
        SceneObject key = Place(PickupTemplates.GateKey, Hero.Position + Directions.Up);
        key.Get<GateKeyController>().isStasisKey = true;
        SceneObject shell = key.Parent!.AddChild("Shell");
        key.Parent.AddChild("StasisField").Add(new StastisFieldBehaviour { model = shell, key = key.Get<KeyPathDataKeeper>() });
        Host.Seconds(1);
        NotificationViewUIController lines = Views.notificationsView;
        // After a second on the key the count is still 0 and the refusal is on screen.
        Assert.Equal((0, TextOf("CannotTakeGateKey")), (GameManager.Instance.RedKeysCount, Shown(lines.asyncNotificationText)));

        monster.Destroy();
        Host.Seconds(0.2f);
        Assert.Equal(1, GameManager.Instance.RedKeysCount);

        // A refusal queued on every frame of the stand would hold the count back for minutes.
        Host.Until(() => Shown(lines.asyncNotificationText) == TextOf("YellowKeysAmount") + " 1", seconds: 4);
    }

    [Fact]
    public void ThreeRingsTakenAtOnceFillBothFingersAndTheBag()
    {
        Arrive();
        for (int i = 0; i < 3; i++)
        {
            Place(DroppedItemTemplate.Item, Ahead(4)).Get<PlayerInventoryItemCollectBehaviour>()
                .InitializeItemType(InventoryItemType.Ring_RingOfDamage);
        }

        Host.Seconds(2);

        // The first two rings take the two finger slots in turn and the third has none. Comparing
        // the whole sequence also rules out a lost or doubled ring.
        Assert.Equal(
            [InventorySlotType.Ring1, InventorySlotType.Ring2, InventorySlotType.None],
            PlayerDataKeeper.inventory.items.Where(item => item.type == InventoryItemType.Ring_RingOfDamage)
                .Select(item => item.slot));
        Assert.DoesNotContain(Application.Current.Scenes.Roots, root => root.Name == "Trophy");
    }

    [Theory]
    [InlineData(ItemType.HealthPotion)]
    [InlineData(ItemType.SkillUpgrade)]
    [InlineData(ItemType.Equipment)]
    public void WalkingIntoAChestOpensItAndReachesItsLoot(ItemType loot)
    {
        // Every loot table is cut down to one entry with probability 1, so the row and not chance
        // decides what the chest holds.
        Arrive(() => Tables.chests.lootConfig.ForEach(table => table.items = [new() { itemType = loot, spawnProbability = 1 }]));
        SceneObject chest = Place(UnitType.Loot_Chest, Ahead(3.5f));
        Walk(Directions.Forward, 1);

        Assert.True(chest.Get<ChestSpawnBehaviour>().spawnedItem!.Get<PickupController>().isCollected);
        Assert.Equal(0, chest.Get<ChestOpeningBehaviour>().itemsInChestCount);
        // Works both ways: the upgrade view must open for a skill upgrade and stay shut for the
        // other loot.
        Assert.Equal(loot == ItemType.SkillUpgrade, Views.playerUpgradeView.IsShown);
        // The hero has been pushing forward for a second and must still be on the near side, so an
        // opened chest keeps blocking him.
        Assert.True(Hero.Position.Z < chest.Position.Z);
    }

    /// <summary>
    /// Without a key the item stays inside and the count stays at 0. With two keys the item comes
    /// out and one key is left. The hero only stands near the chest, with no button pressed.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 0, 1)]
    public void ALockedChestCostsExactlyOneKey(int keys, int itemsLeft, int keysLeft)
    {
        Arrive();
        PlayerDataKeeper.chestKeysCount = keys;
        SceneObject chest = Place(ChestTemplates.Locked, Ahead(1.8f));
        Host.Seconds(1);

        Assert.Equal(itemsLeft, chest.Get<ChestOpeningBehaviour>().itemsInChestCount);
        Assert.Equal(keysLeft, PlayerDataKeeper.chestKeysCount);
    }
}
