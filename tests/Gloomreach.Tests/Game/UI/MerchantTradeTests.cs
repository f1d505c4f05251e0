/*
 * Presses random buttons in the merchant's shop 600 times and checks the items and the gold after
 * each press. ExpectedChange reads from the screen what the chosen button promises, and the loop
 * compares that with what really happened. The promise must be read before the tap, because the
 * tap may change the labels or close the shop.
 */
using Gloomreach.Playtest.Tours;

namespace Gloomreach.Tests.Game.UI;

public sealed class MerchantTradeTests : RunFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomTradingKeepsTheBagAndThePurseExact(int seed)
    {
        // A fixed seed makes a failing sequence repeatable.
        var random = new Random(seed);
        Start(() =>
        {
            PlayerDataKeeper.gold = 900;
            Tables.neutralUnits.merchant.productsForOneDeal = 6;
            // Twelve equal shards are added so that the walk can reach a combination.
            InventoryManager.AddItems(
                [
                    .. MenuTour.Assortment(),
                    .. Enumerable.Range(0, 12).Select(_ => MenuTour.Item(InventoryItemType.RareShard, InventoryItemQualityType.Casual)),
                ]);
        });
        MerchantViewUIController shop = Views.merchantView;
        int purchases = 0;
        int combinations = 0;

        for (int tap = 0; tap < 600; tap++)
        {
            // A press may have closed the shop, which then opens again with either trader.
            if (!shop.IsRunning)
            {
                shop.Open(random.Next(2) == 0 ? MerchantType.SkillTrader : MerchantType.EquipmentTrader);
            }

            Host.Frames(4);
            Button[] buttons = [.. shop.Owner.FindAllInChildren<Button>().Where(button => GameHost.CanTap(button.Owner))];
            Button pressed = buttons[random.Next(buttons.Length)];
            (int count, int gold) = ExpectedChange(shop, pressed);
            (int, int) expected = (PlayerDataKeeper.inventory.items.Count + count, MerchantPrices.AvailableGold + gold);
            purchases += pressed == shop.productView.buyButton ? 1 : 0;
            combinations += pressed == shop.rareShardsView.combineButton ? 1 : 0;

            Host.Tap(pressed);

            List<PlayerInventoryItemData> items = PlayerDataKeeper.inventory.items;
            // Counting distinct ids makes two items with one id fail the comparison.
            Assert.Equal(expected, (items.DistinctBy(item => item.id).Count(), MerchantPrices.AvailableGold));
            Assert.True(MerchantPrices.AvailableGold >= 0 && HeroLife.MaxHealth > 0);
            // No two worn items may share a slot; items in the bag have none and are left out.
            Assert.Distinct(items.Select(item => item.slot).Where(slot => slot != InventorySlotType.None));
        }

        // Without this, a walk that never bought or combined anything would pass.
        Assert.True(purchases > 0 && combinations > 0, $"{purchases} purchases and {combinations} combinations");
    }

    /// <summary>
    /// For "Combine", a header ending in "/5)" gives 5, so five shards go and one item comes: 1 - 5
    /// = -4. "Buy" adds an item at the equipment trader alone, and costs gold only while the gold
    /// icon shows. Other buttons must change nothing.
    /// </summary>
    private static (int Items, int Gold) ExpectedChange(MerchantViewUIController shop, Button pressed) => pressed.Owner.Name switch
    {
        "Sell" => (-1, int.Parse(shop.equipmentView.sellButtonPriceText.Text)),
        "Finish" => (-1, 0),
        "Combine" => (1 - int.Parse(shop.rareShardsView.headerText.textComponent.Text.Split('/')[^1].TrimEnd(')')), 0),
        "Buy" => (
            shop.merchantType == MerchantType.EquipmentTrader ? 1 : 0,
            shop.productView.goldPriceIcon!.IsActive ? -int.Parse(shop.productView.priceText!.Text) : 0),
        _ => (0, 0),
    };
}
