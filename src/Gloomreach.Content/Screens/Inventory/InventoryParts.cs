namespace Gloomreach.Content.Screens;

/// <summary>The slots, tiles and totals that the menu's and the merchant's inventory are both made of.</summary>
internal static class InventoryParts
{
    /// <summary>In the order in which the screens show them.</summary>
    public static readonly IReadOnlyList<InventorySlotType> Slots =
    [
        InventorySlotType.Weapon, InventorySlotType.Ring1, InventorySlotType.Summon,
        InventorySlotType.Armor, InventorySlotType.Ring2, InventorySlotType.Boots,
    ];

    public static readonly Color Silhouette = Inks.Edge.WithAlpha(0.4f);

    private const float TileSide = 82;
    private const float PictureMargin = 7;

    /// <summary>An item's picture on the ground that takes its quality's colour.</summary>
    public static (Image Quality, Image Avatar) AddItemPicture(this SceneObject parent) =>
        (parent.AddImage("Quality", Skin.Tile), parent.AddImage("Avatar", null, Place.Fill(PictureMargin)));

    public static Template BagTile<T>(string name, Func<Image, T> create)
        where T : BaseInventoryEquipmentItemUIController => new(name, tile =>
    {
        Place.Sized(TileSide, TileSide).ApplyTo(tile);
        (Image quality, Image avatar) = tile.AddItemPicture();
        T controller = create(quality);
        controller.selfButton = tile.MakeButton(null);
        controller.selfImage = quality;
        controller.avatarImage = avatar;
        tile.Add(controller);
    });

    /// <summary>Adds a slot; <paramref name="create"/> gives it the sign that it shows while empty.</summary>
    public static BaseInventorySlotUIController AddSlot(
        this SceneObject parent, InventorySlotType type, Place place, Func<SceneObject, BaseInventorySlotUIController> create)
    {
        Button button = parent.AddButton(type.ToString(), Skin.Socket, place);
        BaseInventorySlotUIController slot = create(button.Owner);
        (slot.equippedItemBackgroundImage, slot.avatarImage) = button.Owner.AddItemPicture();
        slot.avatarImage.With(new Entrance { FromScale = 1.5f, Duration = 0.25f });
        slot.configrmOutlineImage = button.Owner.AddImage("Offered", Skin.Highlight, Place.Fill(-10), Inks.Gold)
            .With(new Sway { Swell = 0.03f, Fade = 0.3f, Period = 0.7f }).Hidden();
        slot.selfButton = button;
        slot.slotType = type;
        return button.Owner.Add(slot);
    }

    public static TextController AddTotal(this SceneObject parent, string name, Sprite icon, Place place)
    {
        SceneObject pill = parent.AddImage(name, Skin.Pill, place).Owner;
        pill.AddImage("Icon", icon, Place.Around(Anchor.Left, 20, 0, 42, 42));
        return pill.AddText("Text", TextStyle.Strong.Sized(21), Place.Fill(new Insets(44, 0, 14, 0)));
    }

    /// <summary>Adds the scrolling recess and returns the grid inside it, whose cells are as large as its tiles.</summary>
    public static SceneObject AddBag(this SceneObject parent, Place place)
    {
        SceneObject content = parent.AddImage("Bag", Skin.Well, place).Owner.AddScrollView("Scroll", Place.Fill(2)).Content;
        return content.Add(new GridLayout { Spacing = new Vector2(8, 9), Padding = new Insets(4, 11) }).Owner;
    }

    /// <summary>Says why the grid is empty, while it is and <paramref name="applies"/> agrees.</summary>
    public static void AddEmptyNote(this SceneObject grid, Sprite icon, string key, Func<bool>? applies = null)
    {
        SceneObject note = grid.Ancestor(2).AddWidget(key);
        note.AddImage("Icon", icon, Place.At(Anchor.Center, 0, 44, 84, 84), Color.White.WithAlpha(0.35f));
        note.AddText("Text", TextStyle.Note.Sized(19), Place.At(Anchor.Center, 0, -44, 380, 60), key);
        ShownWhile.Attach(note, () => grid.Children.Count == 0 && (applies?.Invoke() ?? true));
    }

    /// <summary>Asks for a slot while the panel waits for the player to pick one.</summary>
    public static T WithPrompt<T>(this T slots, Place place)
        where T : BaseInventorySlotsManager
    {
        SceneObject prompt = slots.Owner.AddImage("Prompt", Skin.Pill, place with { IgnoresLayout = true }).Owner;
        prompt.Add(new Entrance { FromScale = 0.7f });
        prompt.AddText("Text", TextStyle.Strong.Sized(19).In(Inks.Gold), Place.Fill(new Insets(14, 0)), "ChooseSlot");
        ShownWhile.Attach(prompt, () => slots.isAwaitingSlotConfirmation);
        return slots;
    }

    /// <summary>Tells the parts that call back to their screen which one it is, and mounts it.</summary>
    public static T AddHost<T>(this SceneObject screen, T host)
        where T : InventoryHostUIController
    {
        host.equipmentView.inventoryView = host;
        host.slotsManager.inventoryView = host;
        return screen.Add(host);
    }
}
