/*
 * Drives the main menu from a prepared save and calls the visitor at each stop. The save is
 * written before the game starts, and the later taps depend on what it holds: the popup after the
 * agreement, the talents and the items in the bag. The stops form one path, so leaving one out
 * also leaves out its tap and strands those after it. The tile lookup, the item factory and the
 * assortment also serve other code that fills or searches an inventory.
 */
using Gloomreach.Playtest.Hosting;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Playtest.Tours;

/// <summary>Walks through the loading screen and every screen and popup of the main menu, by tapping.</summary>
public static class MenuTour
{
    private const float SettlingTime = 0.7f;

    /// <summary>
    /// Each quality adds these five. Rings and lore books are absent, so a search for one in the
    /// bag depends on those SaveVeteran adds singly.
    /// </summary>
    private static readonly InventoryItemType[] Sundries =
    [
        InventoryItemType.RareShard, InventoryItemType.Boots_BootsOfHealth, InventoryItemType.ItemBag,
        InventoryItemType.Summon_Dragon, InventoryItemType.Weapon_StuffOfPower,
    ];

    /// <summary>Calls <paramref name="visit"/> with a name at each stop.</summary>
    public static void Walk(HostOptions options, Action<string> visit)
    {
        using var host = new GameHost(options with { BeforeStart = SaveVeteran });
        MainMenuUIManager menu = host.AwaitMenu();
        Stop("agreement");
        Stop("level-up", menu.licenceAgreementView.acceptButton.Owner);
        Stop("home", menu.okPopup.okButton.Owner);
        Stop("options", host.Widget("OptionsTab"));
        Stop("talents", host.Widget("TalentsTab"));
        Stop("talent-roulette", menu.talentsView.upgradeButton.Owner);
        // The draw takes a time not known here, so the tour waits for the result to come up and
        // needs no tap for the next stop.
        host.Until(() => menu.talentsView.talentDescriptionView.IsRunning);
        Stop("talent-won");
        Stop("talents-spent", menu.talentsView.talentDescriptionView.okButton.Owner);

        Stop("inventory", host.Widget("InventoryTab"));
        Stop("inventory-sort", menu.inventoryView.sortDropdown.Owner);
        // Choosing an entry also gets the list out of the way before a tile is tapped.
        host.Tap("List/None");
        Stop("shards", TileOf(menu.inventoryView, InventoryItemType.RareShard));
        host.Tap("Close");
        Stop("book", TileOf(menu.inventoryView, InventoryItemType.LoreBook_Story));
        host.Tap("Close");
        Stop("item", TileOf(menu.inventoryView, InventoryItemType.Ring_RingOfDamage));
        // The save fills both ring slots, so putting on a third ring raises the question of which
        // to replace.
        Stop("slot-choice", menu.inventoryView.equipmentView.setButton.Owner);

        PlayerDataKeeper.inventory = new PlayerInventory();
        // The inventory tab was open when its contents were swapped, so the tour leaves it and
        // comes back.
        host.Tap("StartTab");
        Stop("inventory-empty", host.Widget("InventoryTab"));

        // Opened on its own, the loading screen stays for longer than a few frames.
        Scenes.Load(SceneNames.Loading);
        Stop("loading");

        // The tap comes before the wait and the visit, so a name belongs to the screen the tap
        // leads to: "home" is what appears once the popup's button is tapped.
        void Stop(string name, SceneObject? tapFirst = null)
        {
            if (tapFirst is not null)
            {
                host.Tap(tapFirst);
            }

            host.Seconds(SettlingTime);
            visit(name);
        }
    }

    /// <summary>The first tile of the bag that shows an item of a type.</summary>
    public static SceneObject TileOf(InventoryHostUIController screen, InventoryItemType type) =>
        screen.content.Children.First(tile => tile.Get<BaseInventoryEquipmentItemUIController>().itemData?.type == type);

    /// <summary>A bagful of things in every quality.</summary>
    public static IEnumerable<PlayerInventoryItemData> Assortment() =>
        from quality in Enum.GetValues<InventoryItemQualityType>()
        from type in Sundries
        select Item(type, quality);

    /// <summary>
    /// Without a slot the item lies in the bag; with one it is worn.
    /// </summary>
    public static PlayerInventoryItemData Item(
        InventoryItemType type, InventoryItemQualityType quality, InventorySlotType slot = InventorySlotType.None) =>
        new() { type = type, quality = quality, slot = slot };

    private static void SaveVeteran()
    {
        PlayerDataKeeper.projectFirstStart = false;
        PlayerDataKeeper.globalLevel = 7;
        PlayerDataKeeper.globalExperience = 1500;
        PlayerDataKeeper.gold = 12480;
        PlayerDataKeeper.chestKeysCount = 3;
        PlayerDataKeeper.victoryRuns = 4;
        PlayerDataKeeper.talentsAcquired = 6;
        PlayerDataKeeper.talents = new()
        {
            [PlayerTalentsType.Health] = 2,
            [PlayerTalentsType.Damage] = 1,
            [PlayerTalentsType.ProjectileSpeed] = 1,
            [PlayerTalentsType.EquipmentStats] = 1,
            [PlayerTalentsType.IngameExp] = 1,
        };
        // The first four are worn and the rest lie loose, among them the ring and the book that
        // the tour taps.
        InventoryManager.AddItems(
        [
            Item(InventoryItemType.Weapon_StuffOfPower, InventoryItemQualityType.Legendary, InventorySlotType.Weapon),
            Item(InventoryItemType.Armor_MageRobe, InventoryItemQualityType.Rare, InventorySlotType.Armor),
            Item(InventoryItemType.Ring_RingOfDamage, InventoryItemQualityType.Magical, InventorySlotType.Ring1),
            Item(InventoryItemType.Ring_RingOfUndeadHate, InventoryItemQualityType.Casual, InventorySlotType.Ring2),
            Item(InventoryItemType.Ring_RingOfDamage, InventoryItemQualityType.Legendary),
            Item(InventoryItemType.LoreBook_Story, InventoryItemQualityType.Casual),
            .. Assortment(),
        ]);
    }
}
