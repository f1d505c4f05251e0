/*
 * Builds the profile popup: a shelf for skills, a shelf for items, and a details card below them.
 * Add returns the controller that closes the profile and passes out a second one that fills the
 * shelves and the card. It mounts neither on a scene object, so that is left to the caller. The
 * two templates describe one tile each, and the helpers below give both kinds the same button,
 * outline and count badge.
 */
namespace Gloomreach.Content.Screens;

/// <summary>The hero's profile: the skills of this run, what the hero wears, and the details of the tile last tapped.</summary>
internal static class ProfileScreen
{
    private const float SkillSide = 56;
    private const float ItemSide = 66;
    private const float TileGap = 6;
    private const float ShelfPadding = 10;
    private const int SkillColumns = 7;
    private const int SkillRows = 4;
    private const int ItemColumns = 6;

    private static readonly Sprite Socket = new BoxSprite(Inks.Panel.WithAlpha(0.22f)) { Radius = 13 };

    private static readonly Template SkillTile = new("Skill", tile => tile.Add(new CollectedSkillItemUIController
    {
        selfButton = MakeTile(tile),
        avatar = tile.AddImage("Icon", null),
        outlineImage = AddOutline(tile),
        countObject = AddCount(tile, out Label count),
        countText = count,
    }));

    /// <summary>
    /// The quality ground is added before the avatar so that it lies behind it. AddCount has to run
    /// before countText is set, because it supplies the label through its out parameter.
    /// </summary>
    private static readonly Template ItemTile = new("Item", tile => tile.Add(new CollectedInventoryItemUIController
    {
        selfButton = MakeTile(tile),
        qualityImage = tile.AddImage("Quality", Skin.Tile),
        avatar = tile.AddImage("Icon", null, Place.Fill(4)),
        outlineImage = AddOutline(tile),
        countObject = AddCount(tile, out Label count),
        countText = count,
    }));

    public static PlayerProfileViewUIController Add(SceneObject canvas, out CollectedSkillsViewUIController collected)
    {
        Popup popup = Popup.Add(canvas, "Profile", "CollectedSkills", Inks.Blue, width: 500);
        popup.Panel.Get<ColumnLayout>().Spacing = 8;
        // Seven tiles of 56 with six gaps of 6 take 428, or 448 with the padding. The six item
        // tiles of 66 come to 446, so both shelves fit the popup's width of 500.
        SceneObject skills = AddShelf(popup.Panel, "CollectedAbilities", SkillSide, SkillColumns, SkillRows);
        SceneObject items = AddShelf(popup.Panel, "CollectedItems", ItemSide, ItemColumns, rows: 1);

        // A child without height still gets the column's spacing on both sides, so it sets the
        // details 8 further from the shelves.
        popup.Panel.AddWidget("Gap", Place.Line(0));
        SceneObject details = popup.Panel.AddImage("Details", Skin.Well, Place.Line(112)).Owner;
        details.AddText("Placeholder", TextStyle.Note.Sized(18), Place.Fill(16), "Preview");
        // Starts hidden, which leaves the placeholder text visible. The card is added after the
        // placeholder and so covers it once shown.
        SceneObject card = details.AddImage("Card", Skin.Card).Owner.Hidden();
        Image quality = card.AddImage("Quality", Skin.Tile, Place.At(Anchor.Left, 17, 4, 74, 72));
        // Shares its horizontal centre with the quality ground, 13 + 41 and 17 + 37 both being 54,
        // and stands out 4 beyond it on either side.
        Image icon = card.AddImage("Icon", null, Place.At(Anchor.Left, 13, 3, 82, 82));
        // The tutorial arrow hangs on the items' shelf rather than in its grid, where it would
        // take up a cell. Its x of 10 + 33 = 43 is the middle of the first item tile.
        collected = new CollectedSkillsViewUIController
        {
            skillsContent = skills,
            itemsContent = items,
            skillItemPrefab = SkillTile,
            inventoryItemPrefab = ItemTile,
            selectedElementAvatarKeeper = card,
            selectedItemQualityImage = quality,
            selectedElementImage = icon.With(new Punch(() => icon.Sprite)),
            nameText = card.AddText(
                "Name", TextStyle.Strong.Sized(21).Left.In(Inks.PaleGold), Place.Fill(new Insets(108, 10, 14, 76))),
            descriptionText = card.AddText("Description", TextStyle.Body.Sized(17).Left, Place.Fill(new Insets(108, 38, 14, 14))),
            tutorialArrow = TutorialArrow.Add(
                items.Ancestor(1), Anchor.TopLeft, ShelfPadding + (ItemSide / 2), 36, TutorialArrow.Down),
        };
        return new PlayerProfileViewUIController { closeButton = popup.Panel.AddCloseButton(), profileElements = [popup.Root] };
    }

    /// <summary>A caption over a recess of empty sockets; returns the grid whose tiles come to lie on them.</summary>
    private static SceneObject AddShelf(SceneObject panel, string captionKey, float side, int columns, int rows)
    {
        panel.AddText("Caption", TextStyle.Strong.Sized(19).In(Inks.SoftText), Place.Line(24), captionKey);
        // The last row has no gap below it, hence the subtraction. Four rows of 56 give 4 * 62 - 6
        // + 20 = 262, and one row of 66 gives 86.
        SceneObject shelf = panel.AddImage(
            captionKey, Skin.Well, Place.Line((rows * (side + TileGap)) - TileGap + (2 * ShelfPadding))).Owner;
        // Sockets and tiles are two grids with the same cells, so every tile lands exactly on a
        // socket. This one must be added first to lie underneath.
        SceneObject sockets = AddGrid("Sockets");
        for (int i = 0; i < columns * rows; i++)
        {
            sockets.AddImage("Socket", Socket);
        }

        return AddGrid("Tiles");

        SceneObject AddGrid(string name) => shelf.AddGrid(name, Place.Fill(ShelfPadding), new Vector2(side), TileGap).Owner;
    }

    private static Button MakeTile(SceneObject tile) => Place.Fill().ApplyTo(tile).Owner.MakeButton(null);

    /// <summary>
    /// Reaches 10 past the tile on every side, more than the gap of 6, so a visible outline
    /// overlaps the neighbouring tiles.
    /// </summary>
    private static SceneObject AddOutline(SceneObject tile) =>
        tile.AddImage("Chosen", Skin.Highlight, Place.Fill(-10), Inks.Gold).Owner.Hidden();

    /// <summary>
    /// Returns the whole badge, so that the controller can show or hide it apart from the text that
    /// it writes into the label.
    /// </summary>
    private static SceneObject AddCount(SceneObject tile, out Label count)
    {
        SceneObject badge = tile.AddImage("Count", Skin.Pill, Place.At(Anchor.BottomRight, 3, -3, 32, 20)).Owner;
        count = badge.AddLabel("Amount", TextStyle.Small.Sized(14).In(Inks.PaleGold), Place.Fill(2));
        return badge;
    }
}
