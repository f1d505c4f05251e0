/*
 * Builds the merchant's screen, where one grid serves both the wares and the player's bag, and two
 * tabs choose between them. Build makes the panel from the stall down to the grid, and the
 * controller receives the grid with two templates, ProductTile and BagTile. AddNotes runs last,
 * because its notes watch the finished controller's tab, products and trader type. The popups for
 * products, shards, lore and equipment are added to the screen after the panel, and not inside it.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The merchant's screen: his stall, the hero's gear, and one grid for his wares and the player's bag.</summary>
public static class MerchantScreen
{
    private const float Margin = 18;
    /// <summary>
    /// The bands follow one another down the panel: stall 40 to 216, slots 228 to 306, tabs 320 to
    /// 376, and the bag from 384 to the lower margin. Changing one height means shifting the tops
    /// below it.
    /// </summary>
    private const float SlotsTop = 228;
    private const float TabsTop = 320;
    private const float BagTop = 384;

    private static readonly Sprite Stall = new BoxSprite(Color.Hex(0x24163F), Color.Hex(0x6B3A4A))
    {
        Radius = 16,
        Edge = Inks.Outline.WithAlpha(0.7f),
        EdgeWidth = 2,
    };

    /// <summary>
    /// Unlike the menu's tile, this one hands its quality image to the controller.
    /// </summary>
    private static readonly Template BagTile =
        InventoryParts.BagTile("MerchantItemTile", quality => new InventoryEquipmentItemUIController { qualityImage = quality });

    /// <summary>
    /// The tile of 256 is filled from the top: picture 14 to 132, name 138 to 190, and the price
    /// pill from 195 to 237.
    /// </summary>
    private static readonly Template ProductTile = new("Product", tile =>
    {
        Place.Sized(146, 256).ApplyTo(tile);
        Button button = tile.MakeButton(Skin.Card);
        (Image quality, Image avatar) = tile.AddWidget("Picture", Place.At(Anchor.Top, 0, -14, 118, 118)).AddItemPicture();
        SceneObject tag = tile.AddImage("Tag", Skin.Pill, Place.Bottom(19, 42, sides: 11)).Owner;
        // The tag holds a coin and a heart, since a price can be in gold or in health. The
        // controller gets the icons' owners, so it can switch whole objects and not just images.
        var price = PriceTag.Add(tag.AddRow("Row", spacing: 4), 22);
        tile.Add(new MerchantViewItemUIController
        {
            selfButton = button,
            qualityImage = quality,
            avatarImage = avatar,
            headerText = tile.AddText("Name", TextStyle.Small.Sized(19).Wrapped, Place.Top(138, 52, sides: 9)),
            priceText = price.Amount,
            goldPriceIcon = price.Coin.Owner,
            healthPriceIcon = price.Heart.Owner,
        });
    });

    public static MerchantViewUIController Build(SceneObject canvas)
    {
        SceneObject screen = canvas.AddWidget("Merchant").Hidden();
        Popup.AddBackdrop(screen);
        SceneObject panel = screen.AddPlate("Panel", Skin.Panel, Place.At(Anchor.Center, 0, 42, 504, 770));
        panel.Add(new Entrance { FromScale = 0.92f });

        SceneObject stall = AddStall(panel);
        SceneObject tabs = panel.AddRow("Tabs", Place.Top(TabsTop, 56, Margin), spacing: 10);
        (Button shopTab, Label shopText) = AddTab(tabs, "ShopTab", UiIcons.Shop, "MerchantProducts");
        (Button bagTab, Label bagText) = AddTab(tabs, "InventoryTab", UiIcons.Inventory, "InventoryBtn");
        panel.AddRibbon(Place.Around(Anchor.Top, 0, -2, 300, 64), "NPCMerchant", Inks.Orange);

        // An initialiser runs from top to bottom and most of these lines create widgets, so their
        // order is also the order of the children: the arrows come after the grid, and the popups
        // after the panel. The arrows' offsets are reckoned from BagTop and TabsTop, so they
        // follow when those change.
        MerchantViewUIController shop = screen.AddHost(new MerchantViewUIController
        {
            merchantView = panel,
            goldText = stall.AddCounter("Gold", UiIcons.Coin, Place.At(Anchor.TopRight, -14, -18, 226, 42)),
            healthText = stall.AddTotal("Health", UiIcons.Heart, Place.At(Anchor.TopRight, -14, -70, 226, 40)),
            damageText = stall.AddTotal("Damage", UiIcons.Damage, Place.At(Anchor.TopRight, -14, -120, 226, 40)),
            slotsManager = AddSlots(panel).WithPrompt(Place.At(Anchor.Top, -118, 60, 220, 42)),
            tabShopButton = shopTab,
            tabShopText = shopText,
            tabInventoryButton = bagTab,
            tabInventoryText = bagText,
            deselectedTabTextColor = Inks.SoftText.Shade(0.88f),
            content = panel.AddBag(Place.Fill(new Insets(Margin, BagTop, Margin, Margin))),
            productItemPrefab = ProductTile,
            inventoryItemPrefab = BagTile,
            returnButton = panel.AddCloseButton(),
            itemTutorialArrow = TutorialArrow.Add(panel, Anchor.Top, -154, -BagTop - 316, TutorialArrow.Up),
            tabTutorialArrow = TutorialArrow.Add(panel, Anchor.Top, -36, -TabsTop - 28, TutorialArrow.Right),
            productView = AddProductPopup(screen),
            rareShardsView = ItemPopups.AddShards<RareShardsViewUIController>(screen),
            loreBookView =
                ItemPopups.AddReader<LoreBookViewUIController, LoreBookDescriptionItemUIController>(screen, "MerchantLore"),
            equipmentView = ItemPopups.AddDetails<EquipmentViewUIController>(screen),
        });
        // This has to wait until the controller exists and its content is set, since the notes are
        // attached to that grid and read the controller's state.
        AddNotes(shop);
        return shop;
    }

    private static void AddNotes(MerchantViewUIController shop)
    {
        // Both notes belong to the same grid, so each needs a condition that names its tab;
        // without it, an empty bag could be announced as sold out.
        shop.content.AddEmptyNote(UiIcons.Inventory, "BagIsEmpty", () => shop.selectedTab == SelectedTab.Inventory);
        shop.content.AddEmptyNote(UiIcons.Shop, "SoldOut", () => shop.selectedTab == SelectedTab.Shop);
        AddTerms(MerchantType.EquipmentTrader, "GearTerms");
        AddTerms(MerchantType.SkillTrader, "SkillTerms");

        // The terms show only on the shop tab, with at least one product, and for the matching
        // trader. A skill trader with no products left shows neither text, and a null list also
        // fails the pattern. The text goes two levels above the grid, so a change to the nesting
        // that AddBag makes would put it elsewhere.
        void AddTerms(MerchantType trader, string key) => ShownWhile.Attach(
            shop.content.Ancestor(2).AddText(key, TextStyle.Note, Place.Bottom(14, 68, sides: 112), key).Owner,
            () => shop is { selectedTab: SelectedTab.Shop, selectedProducts.Count: > 0 } && shop.merchantType == trader);
    }

    private static SceneObject AddStall(SceneObject panel)
    {
        SceneObject stall = panel.AddImage("Stall", Stall, Place.Top(40, 176, Margin)).Owner;
        // The window is inset by 2, the width of the stall's edge, and clips its children, because
        // rays 330 high would otherwise spill far out of its 172. Build adds the counters to the
        // stall itself, which keeps them outside the clipping.
        SceneObject window = stall.AddWidget("Window", Place.Fill(2));
        window.Get<UiRect>().ClipsChildren = true;
        window.AddRays(Inks.Gold.WithAlpha(0.45f), Place.Around(Anchor.Left, 116, -10, 330, 330));
        window.AddPortrait(UnitType.Neutral_Merchant, Place.Around(Anchor.Left, 116, -22, 240, 240), yaw: -20)
            .With(new Sway { Travel = new Vector2(0, 2), Period = 2.6f });
        return stall;
    }

    private static InventorySlotsManager AddSlots(SceneObject panel)
    {
        // Six slots of 72 with five gaps of 7 take 467 of the 468 that the margins leave, so there
        // is no room for a wider slot or a seventh.
        SceneObject row = panel.AddRow("Slots", Place.Top(SlotsTop, 78, Margin), spacing: 7);
        // One list of signs for all slot types is shared by the slots. Each image starts without a
        // sprite, and its controller gets the list to choose from, whereas the menu's inventory
        // sets the sign directly.
        List<SlotAvatarData> signs = [.. InventoryParts.Slots.Select(type => new SlotAvatarData(type, SlotIcons.Of(type)))];
        return row.Add(new InventorySlotsManager { slots = [.. InventoryParts.Slots.Select(AddSlot)] });

        BaseInventorySlotUIController AddSlot(InventorySlotType type) =>
            row.AddSlot(type, Place.Sized(72, 72), slot => new InventorySlotUIController
            {
                slotAvatarImage = slot.AddImage("Sign", null, Place.Fill(17), InventoryParts.Silhouette),
                avatars = signs,
            });
    }

    private static (Button Tab, Label Caption) AddTab(SceneObject tabs, string name, Sprite icon, string key)
    {
        Button tab = tabs.AddButton(name, Skin.Card, Place.Sized(0, 56) with { Flex = 1 }, icon, key, textSize: 22);
        // AddButton returns only the button, so its caption is looked up among the children. The
        // search relies on the text key passed above; without a label, the null would only surface
        // later.
        Label caption = tab.Owner.FindInChildren<Label>()!;
        tab.Owner.Add(new TabFace { caption = caption });
        return (tab, caption);
    }

    private static ProductViewUIController AddProductPopup(SceneObject screen)
    {
        var popup = Popup.Add(screen, "ProductDetails", ribbon: Inks.Orange);
        (Image quality, Image avatar) = popup.AddItemShowcase();
        // The quality image gets a fixed colour here before it is handed to the controller.
        quality.Color = Inks.Indigo;
        TextController description = popup.AddMessage();
        SceneObject buttons = popup.AddButtonRow();
        Button cancel = buttons.AddButton("Cancel", Skin.VioletButton, Popup.SharedButton, "CancelBtn", textSize: 24);
        // The button is made without a text because the price tag adds the caption along with the
        // price. The caption is discarded, as the controller has no use for it, and the flex of
        // 1.5 gives the button extra width for both.
        Button buy = buttons.AddButton("Buy", Skin.GreenButton, Popup.SharedButton with { Flex = 1.5f });
        var price = PriceTag.AddTo(buy, "Buy", 26, out _);
        return popup.Root.Add(new ProductViewUIController
        {
            headerText = popup.Heading,
            qualityImage = quality,
            avatarImage = avatar,
            descriptionText = description,
            cancelButton = cancel,
            buyButton = buy,
            priceText = price.Amount,
            goldPriceIcon = price.Coin.Owner,
            healthPriceIcon = price.Heart.Owner,
        });
    }
}
