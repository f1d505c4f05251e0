/*
 * Builds the menu's inventory as one column between the bars: hero slots down both sides, two
 * totals under them, and a panel with the bag at the bottom. AddSlots turns the shared list of
 * slot types into slots, and AddSlot works out each one's place from its index. The popups for
 * shards, lore and equipment go on an overlay that belongs to the screen. One controller receives
 * all these parts, with BagTile as the template for the bag's items.
 */
using Gloomreach.Content.Icons;
using Menu = Gloomreach.UI.MainMenu;

namespace Gloomreach.Content.Screens;

/// <summary>The menu's inventory: the hero between his slots, his totals, and the bag.</summary>
internal static class InventoryScreen
{
    /// <summary>
    /// The first three slot types go to the left side and the next three to the right.
    /// </summary>
    private const int SlotsPerSide = 3;
    private const float SlotSide = 90;
    private const float TotalsTop = 326;
    /// <summary>
    /// The heights follow from one another: the last slot row ends at 16 + 2 * 101 + 90 = 308, the
    /// totals run from 326 to 366, and the panel starts at 378. A change to SlotSide or
    /// SlotsPerSide means new values for both tops.
    /// </summary>
    private const float PanelTop = 378;

    /// <summary>
    /// The factory is handed the tile's quality image but drops it, because this controller is not
    /// given one; the merchant's tile passes it on.
    /// </summary>
    private static readonly Template BagTile =
        InventoryParts.BagTile("ItemTile", _ => new Menu.InventoryEquipmentItemUIController());

    public static Menu.InventoryViewUIController Build(SceneObject canvas, SceneObject hero)
    {
        SceneObject screen = canvas.AddWidget("Inventory").Hidden();
        screen.AddTurntable(hero);
        SceneObject column = screen.AddWidget("Column", MenuFrame.Between);
        SceneObject panel = column.AddPlate("Panel", Skin.Panel, Place.Fill(new Insets(8, PanelTop, 8, 20)));
        panel.Add(new Entrance { FromOffset = new Vector2(0, -80), Duration = 0.25f });
        panel.AddText("Heading", TextStyle.Heading.Sized(26).Left, Place.At(Anchor.TopLeft, 26, -14, 220, 46), "InventoryBtn");
        SceneObject sort = panel.AddWidget("Sort", Place.At(Anchor.TopRight, -16, -8, 170, 48));
        sort.AddText("Caption", TextStyle.Small.Right.In(Inks.SoftText), Place.At(Anchor.Left, -104, -4, 94, 24), "SortBy");
        SceneObject bag = panel.AddBag(Place.Fill(new Insets(16, 72, 16, 16)));
        bag.AddEmptyNote(UiIcons.Inventory, "BagIsEmpty");

        // The popups are built under this overlay and not under the column, or the menu's bars
        // would cover them.
        SceneObject popups = MenuFrame.AddOverlay(screen);
        return screen.AddHost(new Menu.InventoryViewUIController
        {
            slotsManager = AddSlots(column).WithPrompt(Place.At(Anchor.Top, 0, -268, 290, 42)),
            healthText = column.AddTotal("Health", UiIcons.Heart, Place.At(Anchor.Top, -122, -TotalsTop, 226, 40)),
            damageText = column.AddTotal("Damage", UiIcons.Damage, Place.At(Anchor.Top, 122, -TotalsTop, 226, 40)),
            sortDropdown = sort.AddDropdown("Dropdown", Place.Fill()),
            content = bag,
            inventoryItemPrefab = BagTile,
            rareShardsView = ItemPopups.AddShards<Menu.RareShardsViewUIController>(popups),
            loreBookView = ItemPopups.AddReader<Menu.LoreBookViewUIController, Menu.LoreBookDescriptionItemUIController>(
                popups, "MenuLore"),
            equipmentView = ItemPopups.AddDetails<Menu.EquipmentViewUIController>(popups),
        });
    }

    /// <summary>
    /// The position in InventoryParts.Slots decides where a slot stands, so reordering that list
    /// moves the slots on screen.
    /// </summary>
    private static Menu.InventorySlotsManager AddSlots(SceneObject column)
    {
        SceneObject panel = column.AddWidget("Slots");
        return panel.Add(
            new Menu.InventorySlotsManager
            {
                slots = [.. InventoryParts.Slots.Select((type, index) => AddSlot(panel, type, index))],
            });
    }

    private static BaseInventorySlotUIController AddSlot(SceneObject panel, InventorySlotType type, int index)
    {
        (int side, int row) = Math.DivRem(index, SlotsPerSide);
        // Index 4 gives side 1 and row 1, so the slot stands at x 202 and y -16 - 101 = -117.
        // There is room for six: index 6 would give side 2, row 0, and land on the slot of index
        // 3.
        float outwards = side == 0 ? -1 : 1;
        var place = Place.At(Anchor.Top, outwards * 202, -16 - row * (SlotSide + 11), SlotSide, SlotSide);
        return panel.AddSlot(type, place, slot =>
        {
            // Each slot slides in from its own outer side, and each row starts 0.04 after the one
            // above it.
            slot.Add(new Entrance { FromOffset = new Vector2(outwards * 60, 0), Delay = row * 0.04f });
            slot.AddImage("Sign", SlotIcons.Of(type), Place.At(Anchor.Top, 0, -15, 42, 42), InventoryParts.Silhouette);
            return new Menu.InventorySlotUIController
            {
                slotNameText = slot.AddText("Name", TextStyle.Small.Sized(14).In(Inks.MutedText), Place.Bottom(9, 20, sides: 8)),
            };
        });
    }
}
