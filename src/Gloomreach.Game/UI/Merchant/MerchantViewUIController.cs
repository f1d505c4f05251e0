/*
 * Runs a visit to a merchant on one grid shared by two tabs. Open sets the trader, shows the shop
 * tab and draws or reuses that trader's stock. A tile opens productView, whose buy button comes
 * back through OnConfirmDeal to hand over the goods and take payment in Pay. selectedProducts is
 * the very list held in stocks, so a sale also shrinks what a later Open shows. Close resumes the
 * session and reports when nothing is left.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The merchant's screen: a shop of a few products, each sold once, and the player's inventory, on one grid.</summary>
public sealed class MerchantViewUIController : InventoryHostUIController
{
    public required Template productItemPrefab;

    /// <summary>The panel, shown and hidden with the screen.</summary>
    public required SceneObject merchantView;
    public required Button returnButton;
    public required Label goldText;
    public required ProductViewUIController productView;
    public required Button tabShopButton;
    public required Button tabInventoryButton;
    public required Color deselectedTabTextColor;
    public required Label tabShopText;
    public required Label tabInventoryText;
    public required SceneObject itemTutorialArrow;
    public required SceneObject tabTutorialArrow;

    // Each kind of trader has its own stock, because an index means nothing in the other's product list.
    private readonly Dictionary<MerchantType, List<int>> stocks = [];
    private LifeHandler? playerLifeHandler;

    /// <summary>Raised when the screen closes with everything sold.</summary>
    public Signal OnDealDone { get; } = new();

    public MerchantType merchantType { get; private set; }

    /// <summary>Indexes of the products still for sale, in the order in which they were drawn.</summary>
    public List<int> selectedProducts { get; private set; } = [];

    public SelectedTab selectedTab { get; private set; }

    public void Open(MerchantType merchantType)
    {
        // This must come before SelectShopTab, which picks the stock by trader type.
        this.merchantType = merchantType;
        ShowGold();
        Owner.SetActive(true);
        merchantView.SetActive(true);
        UISound.PopupOpen();
        SelectShopTab();
        OnEquipmentChanged();
        // Until the tutorials are complete the session is not paused here; the running tutorial is
        // told of the opening instead.
        if (PlayerDataKeeper.allTutorialsComplete)
        {
            GameSessionManager.Instance.PauseSession();
        }
        else
        {
            RunningTutorial.AtMerchant?.OnMerchantViewOpened();
        }
    }

    public void OnReturnButtonClick() => Close();

    public void Close()
    {
        ClearGrid();
        UISound.PopupClose();
        productView.SetShown(false);
        merchantView.SetActive(false);
        Owner.SetActive(false);
        GameSessionManager.Instance.UnpauseSession();
        // Equipment may have been changed during the visit, so the hero's health and damage are
        // worked out again on leaving.
        GameManager.Instance.Player?.Find<PlayerEquipmentBehaviour>()?.RecalculateHealthAndDamage();
        // A draw that found no products counts as sold out too.
        if (selectedProducts.Count == 0)
        {
            OnDealDone.Raise();
        }
    }

    public void OnTabShopButtonClick()
    {
        if (selectedTab != SelectedTab.Shop)
        {
            slotsManager.CancelSlotConfirmation();
            SelectShopTab();
        }
    }

    public void OnTabInventoryButtonClick()
    {
        if (selectedTab != SelectedTab.Inventory)
        {
            slotsManager.CancelSlotConfirmation();
            // The tab has to be set first, because InitAvailableEquipment does nothing unless
            // selectedTab is Inventory.
            SelectTab(SelectedTab.Inventory);
            InitAvailableEquipment();
            RunningTutorial.AtMerchant?.OnMerchantInventoryTabPressed();
        }
    }

    /// <summary>The slots can be used from either tab, but the shop's products stay in the grid while its tab is open.</summary>
    public override void InitAvailableEquipment()
    {
        if (selectedTab == SelectedTab.Inventory)
        {
            base.InitAvailableEquipment();
        }
    }

    public override void OnSellSelectedItem(PlayerInventoryItemData itemData, int price)
    {
        base.OnSellSelectedItem(itemData, price);
        // The gold label is not polled on this screen, so it is redrawn after a sale.
        ShowGold();
    }

    public void OpenProductView(NeutralMerchantConfig.Product product, int productIndex, MerchantViewItemUIController tile) =>
        productView.Open(product, productIndex, this, tile);

    public void OnConfirmDeal(NeutralMerchantConfig.Product product, int productIndex)
    {
        // Removing the index from the shared list keeps the product from being offered again when
        // the shop tab is rebuilt.
        selectedProducts.Remove(productIndex);
        switch (product)
        {
            case NeutralMerchantConfig.SkillProduct skill:
                IngameUIManager.Instance.playerUpgradeView.PickupSkill(skill.skillType);
                Log.Info($"Buy skill from merchant: {skill.skillType}.");
                break;
            case NeutralMerchantConfig.EquipmentProduct equipment
                when BagItems.Create(equipment.itemType, equipment.qualityType) is { } item:
                InventoryManager.AddItem(item);
                Log.Info($"Buy equipment from merchant: {item.type}; {item.quality}; {item.category}.");
                break;
            // Equipment for which BagItems.Create gives null also ends here, so payment is reached
            // only after something was handed over.
            default:
                return;
        }

        Pay(product.currency, MerchantPrices.FinalPrice(product));
    }

    /// <summary>Equipment is kept for good and so is paid at once; skills, lost with an abandoned run, go on its bill.</summary>
    public void Pay(MerchantCurrencyType currency, int price)
    {
        if (currency == MerchantCurrencyType.PlayerHealth)
        {
            // The handler is looked up at the first payment in health and kept for later ones; the
            // player must exist by then.
            playerLifeHandler ??= GameManager.Instance.Player!.Get<LifeHandler>();
            playerLifeHandler.DecreaseMaxHealth(price);
        }
        else
        {
            // With 500 gold and a price of 200, equipment leaves 300 gold and no bill, while a
            // skill leaves 500 gold and a bill of 200. AvailableGold is 300 either way.
            if (merchantType == MerchantType.EquipmentTrader)
            {
                PlayerDataKeeper.gold -= price;
            }
            else
            {
                PlayerDataKeeper.spentMoneyForMerchant += price;
            }

            Log.Info($"Pay merchant for a product. Price: {price}. Gold left: {MerchantPrices.AvailableGold}.");
        }

        ShowGold();
    }

    public void SetItemTutorialArrow(bool enable) => itemTutorialArrow.SetActive(enable);

    public void SetTabTutorialArrow(bool enable) => tabTutorialArrow.SetActive(enable);

    public void SetExitButtonInterractable(bool state) => returnButton.Interactable = state;

    protected override void OnCreate()
    {
        Listen(returnButton.OnClick, OnReturnButtonClick);
        Listen(tabShopButton.OnClick, OnTabShopButtonClick);
        Listen(tabInventoryButton.OnClick, OnTabInventoryButtonClick);
    }

    /// <summary>
    /// Draws up to productsForOneDeal different skills and returns their indexes in skillProducts.
    /// The list is shorter, or even empty, when the draw runs out of suitable skills.
    /// </summary>
    private static List<int> DrawSkillProducts(NeutralMerchantConfig merchant)
    {
        var drawn = new List<int>();
        while (drawn.Count < merchant.productsForOneDeal)
        {
            // The filter admits only skills that this merchant sells and that are not drawn yet,
            // so each pass adds a new index or ends the loop.
            var skill = IngameUIManager.Instance.playerUpgradeView.RandomizeSkillForMerchant(
                type => IndexOf(type) >= 0 && !drawn.Contains(IndexOf(type)));
            if (skill == SkillType.None)
            {
                break;
            }

            drawn.Add(IndexOf(skill));
        }

        return drawn;

        // Gives -1 for a skill that is not sold, which the filter above relies on.
        int IndexOf(SkillType type) => merchant.skillProducts.FindIndex(product => product.skillType == type);
    }

    private void SelectShopTab()
    {
        SelectTab(SelectedTab.Shop);
        InitializeProducts();
    }

    private void SelectTab(SelectedTab tab)
    {
        selectedTab = tab;
        tabShopText.Color = tab == SelectedTab.Shop ? Color.White : deselectedTabTextColor;
        tabInventoryText.Color = tab == SelectedTab.Inventory ? Color.White : deselectedTabTextColor;
    }

    private void InitializeProducts()
    {
        // The grid may still hold the inventory's items or earlier tiles, so it is emptied before
        // the products go in.
        ClearGrid();
        // A stock is drawn only the first time its trader type is shown. Later visits find the
        // same list, less what was sold; an emptied list is still found and is not drawn again.
        if (!stocks.TryGetValue(merchantType, out var stock))
        {
            var merchant = SettingsManager.Instance.neutralUnits.merchant;
            stocks[merchantType] = stock = merchantType == MerchantType.SkillTrader
                ? DrawSkillProducts(merchant)
                : Draws.DistinctIndexes(merchant.productsForOneDeal, merchant.equipmentProducts.Count);
        }

        // This shares the list and does not copy it, which is how OnConfirmDeal's removal reaches
        // the stock.
        selectedProducts = stock;
        foreach (var index in selectedProducts)
        {
            productItemPrefab.Instantiate(content).Get<MerchantViewItemUIController>().Initialize(merchantType, this, index);
        }
    }

    /// <summary>
    /// Shows the gold less the unpaid bill, so buying a skill lowers the figure although the saved
    /// gold is unchanged.
    /// </summary>
    private void ShowGold() => goldText.ShowNumber(MerchantPrices.AvailableGold);
}
