namespace Gloomreach.Playtest.Player;

/// <summary>Looks at every product of the merchant, buys what it can pay for in gold, and tidies the bag.</summary>
internal sealed class ShopVisit(Hand hand, MerchantViewUIController view)
{
    private readonly HashSet<int> seenProducts = [];
    private readonly Wardrobe wardrobe = new(hand, view);
    private bool hasBrowsed;

    public bool TryAct()
    {
        if (!view.returnButton.Owner.IsActive)
        {
            hasBrowsed = false;
            return false;
        }

        // A lesson's hint on top of the shop has to be read first; one that stands aside waits for the shop to close.
        var hints = IngameUIManager.Instance.tutorialNotificationsView;
        return (!hints.notificationKeeper.IsActive || hints.IsAside)
            && (DecideOnProduct() || wardrobe.ClosePopups() || Browse() || VisitBag() || Leave());
    }

    private bool DecideOnProduct()
    {
        var popup = view.productView;
        return popup.Owner.IsActive
            && ((popup.healthPriceIcon is not { IsActive: true } && hand.TryTap(popup.buyButton)) || hand.TryTap(popup.cancelButton));
    }

    private bool Browse()
    {
        if (hasBrowsed)
        {
            return false;
        }

        if (view.selectedTab != SelectedTab.Shop)
        {
            return hand.TryTap(view.tabShopButton);
        }

        var next = view.Owner.FindAllInChildren<MerchantViewItemUIController>().Find(tile => seenProducts.Add(tile.productIndex));
        hasBrowsed = next is null;
        return next is not null && hand.ScrollToAndTap(next.selfButton);
    }

    private bool VisitBag() => view.selectedTab == SelectedTab.Shop ? hand.TryTap(view.tabInventoryButton) : wardrobe.TryAct();

    private bool Leave()
    {
        if (hand.TryTap(view.returnButton))
        {
            return true;
        }

        // The way out is locked while the lesson waits for a product or the bag to be looked at.
        seenProducts.Clear();
        hasBrowsed = false;
        return false;
    }
}
