/*
 * Exercises the merchant's shop, its inventory tab and the angel's offer in the middle of a run.
 * Tests set the save and the tables in Start's callback, open a view directly and then tap its
 * controls. Afterwards they compare the items, the gold and the hero's health, and several also
 * check that the game runs again once the view has closed. StartWithOneProduct fixes the goods and
 * the price, while OpenInventory and WornInTheProfile reach the two screens that show what the
 * hero has.
 */
namespace Gloomreach.Tests.Game.UI;

public sealed class MerchantScreenTests : RunFixture
{
    private const int Price = 150;
    /// <summary>
    /// One visited merchant level adds 100, so the price asked is 250. It holds because
    /// StartWithOneProduct saves exactly one visit.
    /// </summary>
    private const int PriceAfterOneVisit = Price + 100;
    private const InventoryItemType UnknownItem = (InventoryItemType)99;
    private const InventoryItemType Ring = InventoryItemType.Ring_RingOfDamage;

    private static MerchantViewUIController Shop => Views.merchantView;

    /// <summary>
    /// Both start with 300 gold, pay 250 and see 50 on the screen. Equipment lowers the saved gold
    /// to 50 at once and adds an item. A skill leaves the saved 300 alone and writes 250 on the
    /// bill, so 300 - 250 is what remains to spend.
    /// </summary>
    [Theory]
    [InlineData(MerchantType.EquipmentTrader, 50, 0, 1)]
    [InlineData(MerchantType.SkillTrader, 300, PriceAfterOneVisit, 0)]
    public void EquipmentIsPaidAtOnceAndSkillsGoOnTheBill(MerchantType trader, int savedGold, int bill, int items)
    {
        StartWithOneProduct(MerchantCurrencyType.Gold, gold: 300);
        int deals = 0;
        Shop.OnDealDone.Add(() => deals++);
        Shop.Open(trader);
        Host.Tap(Shop.returnButton);
        // Looking around and leaving is no deal, so the count reached at the end belongs to the
        // second visit.
        Assert.Equal(0, deals);

        Shop.Open(trader);
        Host.Tap(Assert.Single(Shop.content.Children));
        Host.Tap(Shop.productView.buyButton);
        Assert.Equal("50", Shop.goldText.Text);
        Host.Tap(Shop.returnButton);

        Assert.Equal((savedGold, bill), (PlayerDataKeeper.gold, PlayerDataKeeper.spentMoneyForMerchant));
        Assert.Equal((items, 1, true), (Items.Count, deals, IsRunning));
    }

    /// <summary>
    /// Gold may be spent to the last coin: 249 is too little, 250 is enough. Health may not: 250
    /// would leave the hero with 0, so 251 is the least that buys. The other currency is set high
    /// in the refused cases and low in the allowed ones, which shows that it has no say.
    /// </summary>
    [Theory]
    [InlineData(MerchantCurrencyType.Gold, PriceAfterOneVisit - 1, 9999, false)]
    [InlineData(MerchantCurrencyType.Gold, PriceAfterOneVisit, 1, true)]
    [InlineData(MerchantCurrencyType.PlayerHealth, 9999, PriceAfterOneVisit, false)]
    [InlineData(MerchantCurrencyType.PlayerHealth, 0, PriceAfterOneVisit + 1, true)]
    public void AProductIsGatedByItsOwnCurrency(MerchantCurrencyType currency, int gold, int maxHealth, bool canBuy)
    {
        StartWithOneProduct(currency, gold);
        HeroLife.SetMaxHealthWithCustomDifficulty(maxHealth);
        Shop.Open(MerchantType.SkillTrader);
        Host.Tap(Shop.content.Children[0]);

        Assert.Equal(canBuy, Shop.productView.buyButton.Interactable);
        Assert.Equal(currency == MerchantCurrencyType.PlayerHealth, Shop.productView.healthPriceIcon!.IsActive);
        if (canBuy)
        {
            Host.Tap(Shop.productView.buyButton);
            Host.Tap(Shop.returnButton);
            // One expectation serves both purchases. Paying in gold goes from 250 gold to 0 with
            // the maximum health at 1 throughout; paying in health goes from 251 to 1 with no gold
            // throughout.
            Assert.Equal((1, 0), (HeroLife.maxHealth, MerchantPrices.AvailableGold));
        }
    }

    [Fact]
    public void ABagOrACombinationThatDrawsNothingChangesNothing()
    {
        Start(() =>
        {
            // The bag loses its loot. The shard rule asks for one shard and has no combinations,
            // so the button can be pressed with the single shard given, yet there is nothing to
            // draw.
            Tables.inventory.itemBagsConfigs.ForEach(bag => bag.loot.Clear());
            Tables.inventory.rareShardConfig.shards.ForEach(rule => (rule.shardRequiredForCombine, rule.combinations) = (1, []));
            Give(InventoryItemType.ItemBag);
            Give(InventoryItemType.RareShard);
        });
        OpenInventory();

        Host.Tap(Shop.content.Children[0]);
        Host.Tap(Shop.equipmentView.setButton);
        Host.Tap(Shop.content.Children[1]);
        Host.Tap(Shop.rareShardsView.combineButton);

        // Neither item may be used up when it yields nothing, and their order stays too.
        Assert.Equal([InventoryItemType.ItemBag, InventoryItemType.RareShard], Items.Select(item => item.type));
    }

    [Fact]
    public void SavedDataThatTheTablesDoNotKnowBreaksNothingAndIsKept()
    {
        Start(() =>
        {
            PlayerDataKeeper.globalLevel = 999;
            PlayerDataKeeper.talents = new() { [PlayerTalentsType.Health] = 999, [PlayerTalentsType.EquipmentStats] = 999 };
            // Three kinds of misfit are saved: an unknown item worn, an unknown item in the bag,
            // and a known robe worn with an undefined quality.
            Give(UnknownItem, InventorySlotType.Weapon);
            Give(UnknownItem);
            Give(InventoryItemType.Armor_MageRobe, InventorySlotType.Armor, (InventoryItemQualityType)9);
        });
        OpenInventory();
        // The shop must work out the same health as the hero has, even from such a save.
        Assert.Equal($"{TextOf("Health")} {HeroLife.maxHealth}", Shown(Shop.healthText));

        Host.Tap(Shop.content.Children[0]);
        // Neither button may be enabled for an item that the tables cannot describe.
        Assert.False(Shop.equipmentView.setButton.Interactable || Shop.equipmentView.sellButton.Interactable);
        Host.Tap(Shop.equipmentView.cancelButton);
        Host.Tap(Shop.returnButton);

        Assert.Equal(3, Items.Count);
        Assert.Equal((999, 999), (PlayerDataKeeper.globalLevel, PlayerDataKeeper.talents[PlayerTalentsType.Health]));
    }

    [Fact]
    public void AnItemPopupClosesOnItsBackdropOnlyEvenWhileNoStepsRun()
    {
        Start(() => Give(InventoryItemType.Armor_MageRobe));
        OpenInventory();
        Host.Tap(Shop.content.Children[0]);
        // The corner lies on the backdrop and closes the popup; the second tap hits the item's
        // picture, inside the popup, and must leave it open.
        Host.Tap(Vector2.One);
        Assert.False(Shop.equipmentView.Owner.IsActive);

        Host.Tap(Shop.content.Children[0]);
        Host.Tap(GameHost.CenterOf(Shop.equipmentView.avatarImage.Owner));
        Assert.True(Shop.equipmentView.Owner.IsActive);
    }

    [Fact]
    public void WhatThePlayerPutsOnAndTakesOffAtTheMerchantIsWhatTheProfileShowsTheHeroWearing()
    {
        Start(() =>
        {
            PlayerDataKeeper.gold = 9000;
            NeutralMerchantConfig merchant = Tables.neutralUnits.merchant;
            // With the ring as the sole product, the shop has a single tile to tap. The robe is
            // worn from the start, so the profile has something to show beside the ring.
            merchant.equipmentProducts = merchant.equipmentProducts.FindAll(product => product.itemType == Ring);
            Give(InventoryItemType.Armor_MageRobe, InventorySlotType.Armor);
        });
        Shop.Open(MerchantType.EquipmentTrader);
        Host.Tap(Assert.Single(Shop.content.Children));
        Host.Tap(Shop.productView.buyButton);
        Host.Tap(Shop.tabInventoryButton);
        Host.Frames(2);
        // The container can still hold inactive tiles, so the active one is picked. It is the
        // ring, since a worn robe has no active tile here.
        Host.Tap(Shop.content.Children.Single(tile => tile.IsActive));
        Host.Tap(Shop.equipmentView.setButton);
        Host.Tap(Shop.returnButton);
        Assert.Equal([InventoryItemType.Armor_MageRobe, Ring], WornInTheProfile());

        Shop.Open(MerchantType.SkillTrader);
        Host.Tap(Shop.tabInventoryButton);
        Host.Frames(2);
        // A worn item is reached through its slot, and the same button that put the ring on now
        // takes it off.
        Host.Tap(Shop.slotsManager.slots.Single(slot => slot.slotType == InventorySlotType.Ring1).Owner);
        Host.Tap(Shop.equipmentView.setButton);
        Host.Tap(Shop.returnButton);
        Assert.Equal([InventoryItemType.Armor_MageRobe], WornInTheProfile());
    }

    [Fact]
    public void TheAngelOffersEachBuffOnceAndATapTakesOne()
    {
        // Asking for 99 buffs, more than the table is meant to supply, must give each one once and
        // not fill up with repeats.
        Start(() => Tables.neutralUnits.angel.productsForOneDeal = 99);
        AngelViewUIController angel = Views.angelView;
        int deals = 0;
        angel.OnDealDone.Add(() => deals++);
        angel.Open();

        var cards = angel.content.FindAllInChildren<AngelViewItemUIController>();
        // Sorting both sides removes the shuffle from the comparison but keeps duplicates and gaps
        // visible.
        Assert.Equal(
            Tables.neutralUnits.angel.buffs.Select(buff => buff.type).Order(), cards.Select(card => card.product.type).Order());
        Host.Tap(cards[1].selfButton);

        Assert.Equal((1, true), (deals, IsRunning));
        Assert.Equal(
            cards[1].product.type, Assert.Single(Views.buffView.content.Children).Get<BuffViewItemUIController>().buffType);
    }

    private InventoryItemType[] WornInTheProfile()
    {
        // The profile is opened and closed again around the reading, so the run can go on. The
        // tiles are copied into an array before the close button is tapped, and they keep the
        // order shown.
        Host.Tap(Views.topBar.playerProfileButton);
        InventoryItemType[] worn =
        [
            .. Views.collectedSkillsView.itemsContent.FindAllInChildren<CollectedInventoryItemUIController>().Select(tile => tile.itemType),
        ];
        Host.Tap(Views.playerProfileView.closeButton);
        return worn;
    }

    /// <summary>
    /// By default the item lies in the bag and has Casual quality.
    /// </summary>
    private static void Give(
        InventoryItemType type,
        InventorySlotType slot = InventorySlotType.None,
        InventoryItemQualityType quality = InventoryItemQualityType.Casual) =>
        InventoryManager.AddItem(new PlayerInventoryItemData { type = type, slot = slot, quality = quality });

    private void OpenInventory()
    {
        Shop.Open(MerchantType.SkillTrader);
        Host.Tap(Shop.tabInventoryButton);
        // Two frames let the tiles of the inventory tab appear before a test taps them.
        Host.Frames(2);
    }

    /// <summary>Each trader has fewer products than a deal asks for.</summary>
    private void StartWithOneProduct(MerchantCurrencyType currency, int gold) => Start(() =>
    {
        (PlayerDataKeeper.gold, PlayerDataKeeper.merchantLevelsVisited) = (gold, 1);
        // The single saved visit is what turns Price into PriceAfterOneVisit. Both traders get one
        // product in the same currency, so a test can choose either of them.
        NeutralMerchantConfig merchant = Tables.neutralUnits.merchant;
        merchant.skillProducts = [new() { labelName = "SkillBlaze", skillType = SkillType.Blaze, price = Price, currency = currency }];
        merchant.equipmentProducts = [new() { labelName = "InvItemRobe", price = Price, currency = currency }];
    });
}
