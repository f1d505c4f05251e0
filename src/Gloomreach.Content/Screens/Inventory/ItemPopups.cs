/*
 * Builds three popups whose controllers are type parameters, so that different inventories can
 * share one layout. Each method creates a popup, adds the item's picture and the buttons, then
 * constructs the controller, fills in the fields of its base class and mounts it on the popup's
 * root. The constraints make this possible: the base class supplies the fields and new() allows
 * the construction. AddItemShowcase gives all three the same floating picture.
 */
namespace Gloomreach.Content.Screens;

/// <summary>The popups of an item, a shard and a book, built for either inventory's own classes.</summary>
internal static class ItemPopups
{
    private static readonly TextStyle Lore = TextStyle.Body.Sized(19).In(Color.Hex(0x4A2C1A)) with { Alignment = Anchor.TopLeft };
    private static readonly Sprite Page = new BoxSprite(Color.Hex(0xF7E8C3), Color.Hex(0xE2C58F))
    {
        Radius = 12,
        Edge = Color.Hex(0x8A5A2E),
        EdgeWidth = 3,
    };

    public static T AddDetails<T>(SceneObject screen)
        where T : BaseEquipmentViewUIController, new()
    {
        var popup = Popup.Add(screen, "ItemDetails");
        (Image quality, Image avatar) = popup.AddItemShowcase();
        // Gets no text key, unlike the message of the shards, because the description depends on
        // the item and is written through descriptionText.
        TextController description = popup.AddMessage();
        SceneObject buttons = popup.AddButtonRow();
        // The with expression makes a copy, so the shared place keeps its own Flex. This button
        // has to hold a price next to its caption.
        Button sell = buttons.AddButton("Sell", Skin.VioletButton, Popup.SharedButton with { Flex = 1.15f });
        // Created without a caption. The text is added separately below, which gives the
        // controller a setButtonText that it can change.
        Button set = buttons.AddButton("Set", Skin.GoldButton, Popup.SharedButton);
        return popup.Root.Add(new T
        {
            nameText = popup.Heading,
            avatarImage = avatar,
            itemBackgroundImage = quality,
            descriptionText = description,
            sellButton = sell,
            sellButtonPriceText = PriceTag.AddTo(sell, "Sell", 24, out _).Amount,
            setButton = set,
            setButtonText = set.Owner.AddText("Caption", TextStyle.Strong.Sized(26), Controls.Face),
            cancelButton = popup.Panel.AddCloseButton(),
        });
    }

    public static T AddShards<T>(SceneObject screen)
        where T : BaseRareShardsViewUIController, new()
    {
        var popup = Popup.Add(screen, "Shards", ribbon: Inks.Blue);
        (Image quality, Image avatar) = popup.AddItemShowcase();
        // This text is the same for every shard, so the controller gets no reference to it; the
        // heading is what it can rewrite.
        popup.AddMessage("ShardsCombineDescription");
        return popup.Root.Add(new T
        {
            headerText = popup.Heading,
            avatarImage = avatar,
            qualityImage = quality,
            combineButton = popup.Panel.AddButton("Combine", Skin.GoldButton, Popup.LoneButton, "CombineBtn"),
            cancelButton = popup.Panel.AddCloseButton(),
        });
    }

    /// <summary>
    /// TReader is the popup's controller and TBlock the controller of one passage of text. Both are
    /// built here, so a caller supplies nothing but the types and a name for the block's template.
    /// </summary>
    public static TReader AddReader<TReader, TBlock>(SceneObject screen, string blockName)
        where TReader : BaseLoreBookViewUIController, new()
        where TBlock : BaseLoreBookDescriptionItemUIController, new()
    {
        var popup = Popup.Add(screen, "Book", ribbon: Inks.Crimson.Lighter(0.1f));
        (Image quality, Image avatar) = popup.AddItemShowcase(side: 116);
        // The page keeps a height of 340 however long the book is, and longer text scrolls inside
        // it. The blocks belong in the returned content, not in the page itself.
        SceneObject content =
            popup.Panel.AddImage("Page", Page, Place.Line(340)).Owner.AddScrollView("Scroll", Place.Fill(4)).Content;
        // Stacks the blocks from the template below one another; without it they would have no
        // layout to keep them apart.
        content.Add(new ColumnLayout { Padding = new Insets(20, 16) });
        return popup.Root.Add(new TReader
        {
            nameText = popup.Heading,
            avatarImage = avatar,
            qualityImage = quality,
            content = content,
            descriptionPrefab = new Template(blockName, block => block.Add(new TBlock
            {
                selfRect = Place.Line().ApplyTo(block),
                descriptionText = block.Add(Lore.NewLabel()).Owner.Add(new TextController()),
            })),
            finishReadingButton = popup.Panel.AddButton("Finish", Skin.GoldButton, Popup.LoneButton, "FinishReadingBtn"),
            cancelButton = popup.Panel.AddCloseButton(),
        });
    }

    /// <summary>
    /// Returns the quality ground and the avatar as a pair, for the controller to fill.
    /// </summary>
    public static (Image Quality, Image Avatar) AddItemShowcase(this Popup popup, float side = 140)
    {
        (Image quality, Image avatar) = popup.AddShowcase(Inks.Violet.Lighter(0.3f), side).AddItemPicture();
        // The sway is put on the avatar alone, so the item floats up and down by 2.5 while the
        // ground behind it stays in place.
        return (quality, avatar.With(new Sway { Travel = new Vector2(0, 2.5f), Period = 2.4f }));
    }
}
