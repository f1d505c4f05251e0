/*
 * Plays the merchant's lesson on the third level and checks that its gifts, its locks and the exit
 * hold up when the player restarts, buys everything or shops too early. The base class plays up to
 * a step and collects the step numbers from the log.
 */
namespace Gloomreach.Tests.Game.Tutorial;

public sealed class MerchantLessonTests : LessonFixture
{
    private static MerchantViewUIController Shop => Views.merchantView;

    [Fact]
    public void TheStarterItemsAreGivenOnceHoweverOftenTheLessonBegins()
    {
        Start(2);
        for (int visit = 0; visit < 2; visit++)
        {
            // Without this the second round would stop at once, because PlayToStep returns as soon
            // as the list contains 34.
            Steps.Clear();
            PlayToStep(34);
            Assert.Equal(
                [InventoryItemType.Armor_MageRobe, InventoryItemType.Weapon_StuffOfPower, InventoryItemType.Ring_RingOfDamage],
                PlayerDataKeeper.inventory.items.Select(item => item.type));
            Assert.False(Scenes.Find<DungeonExitPortalController>()!.isExitOpened);
            Host.Tap(Views.pauseView.pauseButton);
            Host.Tap(Views.pauseView.restartButton);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheExitOpensForAPlayerWhoGoesStraightToTheBagOrBuysEverything(bool buysOut)
    {
        // The gold has to cover the whole stock for the cases that buy it out.
        Start(2, arrange: () => PlayerDataKeeper.gold = 2900);
        PlayToStep(36);
        Assert.False(Shop.returnButton.Interactable);
        if (buysOut)
        {
            BuyEverything();
        }

        // The return button was locked at step 36; going to the bag has to free it, or the next
        // tap could not close the screen.
        Host.Tap(Shop.tabInventoryButton);
        Host.Tap(Shop.returnButton);
        AssertNothingIsHeld();
        FinishLevel();
        Assert.Equal(Enumerable.Range(34, 7), Steps);
    }

    [Fact]
    public void AMerchantBoughtOutBeforeTheLessonIsNotWaitedFor()
    {
        Start(2, arrange: () => PlayerDataKeeper.gold = 2900);
        // Opens the shop directly, before the lesson has begun.
        Scenes.Find<MerchantController>()!.OnPlayerEnteredTriggerZone();
        BuyEverything();
        Host.Tap(Shop.returnButton);
        Assert.False(Sequencer.isTutorialActive);
        FinishLevel();
    }

    private void BuyEverything()
    {
        // Ends only because each purchase takes a product off the list, which also brings the next
        // one to the first place.
        while (Shop.selectedProducts.Count > 0)
        {
            Host.Tap(Shop.content.Children[0]);
            Host.Tap(Shop.productView.buyButton);
        }
    }
}
