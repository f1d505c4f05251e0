/*
 * Builds the talents screen: a centred column with a ribbon, rows of talent cells, the upgrade
 * button and a line of rules. Build walks CellsPerRow and AddCell places each talent, with the row
 * choosing both its offset and its ground. The controller receives the parent of the cells and not
 * a list of them, along with the parts of the button. AddDescription builds the popup on an
 * overlay, so that it can cover the menu's bars.
 */
using Gloomreach.Content.Icons;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Content.Screens;

/// <summary>The talents in three rows, the button that spins for one, and the popup that describes it.</summary>
internal static class TalentsScreen
{
    /// <summary>
    /// Each row needs its own entry in Grounds, which is indexed by row. The three rows end at 118
    /// + 2 * 172 + 160 = 622 in a column of 792, just above the button, whose top is at 648; a
    /// fourth row would run into it.
    /// </summary>
    private static readonly int[] CellsPerRow = [3, 4, 3];
    private static readonly Vector2 CellSize = new(118, 160);
    /// <summary>
    /// Static fields are set in the order they are written, so CellSize has to stay above this one.
    /// The pitch comes to 127 by 172.
    /// </summary>
    private static readonly Vector2 CellPitch = CellSize + new Vector2(9, 12);

    private static readonly List<Sprite> Grounds = [Ground(0x3F5596), Ground(0x564C96), Ground(0x74408E)];

    public static TalentsViewUIController Build(SceneObject canvas)
    {
        SceneObject screen = canvas.AddWidget("Talents").Hidden();
        Popup.AddBackdrop(screen, opacity: 0.84f);
        SceneObject column = screen.AddWidget("Column", Place.At(Anchor.Center, 0, 12, Canvas.ReferenceSize.X, 792));
        column.AddRibbon(Place.At(Anchor.Top, 0, -26, 300, 64), "TalentsBtn");

        SceneObject cells = column.AddWidget("Cells", Place.Top(118, 0));
        for (int row = 0; row < CellsPerRow.Length; row++)
        {
            for (int place = 0; place < CellsPerRow[row]; place++)
            {
                // Subtracting half of the last index centres the row: four cells get -1.5, -0.5,
                // 0.5 and 1.5, and three get -1, 0 and 1. The division must be in floats, or a row
                // of four would stand half a cell off.
                AddCell(cells, row, x: place - (CellsPerRow[row] - 1) / 2f);
            }
        }

        Button upgrade = column.AddButton("Upgrade", Skin.GoldButton, Place.At(Anchor.Bottom, 0, 60, 350, 84));
        column.AddText("Rules", TextStyle.Note.Sized(17), Place.Bottom(24, 28, sides: 16), "TalentRules");
        // The tag fills the button with both caption and price, and hands the caption back so that
        // the controller can change it.
        var price = PriceTag.AddTo(upgrade, "UpgradeBtn", 30, out TextController caption);
        // The notice about missing points lies on the same button as the caption and price, so the
        // controller holds all of them.
        return screen.Add(new TalentsViewUIController
        {
            talentsKeeper = cells,
            upgradeButton = upgrade,
            upgradeButtonLabelText = caption,
            coinPriceImage = price.Coin,
            priceText = price.Amount,
            notEnoughTalentPoints =
                upgrade.Owner.AddText("NoPoints", TextStyle.Strong.Sized(22).Wrapped, Controls.Face, "ReachNextLevelForTalent")
                .Get<Label>(),
            talentDescriptionView = AddDescription(MenuFrame.AddOverlay(screen)),
        });
    }

    private static Sprite Ground(uint color) => Skin.Raised(Color.Hex(color), gloss: 0.06f);

    private static void AddCell(SceneObject cells, int row, float x)
    {
        var place = Place.At(Anchor.Top, x * CellPitch.X, -row * CellPitch.Y, CellSize.X, CellSize.Y);
        // The name reads the count before the button is added and the delay reads it afterwards.
        // The first cell is thus Talent1 with a delay of 0.02, and the tenth is Talent10 with 0.2.
        Button button = cells.AddButton($"Talent{cells.Children.Count + 1}", Grounds[row], place)
            .With(new Entrance { FromScale = 0.7f, Delay = cells.Children.Count * 0.02f });
        button.GreysWhenLocked = false;

        // With the name and level hidden, the column leaves the icon in the middle of the cell.
        SceneObject face = button.Owner.AddColumn("Face", Place.Fill(new Insets(7, 6, 7, 12)), spacing: 1, Anchor.Center);
        // The cells share one list of grounds, so it must not be changed through any of them. The
        // index given here matches the sprite that the button was built with.
        button.Owner.Add(new TalentItemUIController
        {
            selfButton = button,
            selfImage = button.Image!,
            backgroundImages = Grounds,
            backgroundSpriteIndex = row,
            avatarImage = face.AddImage("Icon", TalentIcons.Unknown, Place.Sized(90, 90)),
            nameText = face.AddText("Name", TextStyle.Small, Place.Line(24)),
            levelText = face.AddText("Level", TextStyle.Small.Sized(15).In(Inks.Gold), Place.Line(20)),
            selectedOutline = button.Owner.AddImage("Selected", Skin.Highlight, Place.Fill(-10), Inks.Gold).Owner.Hidden(),
        });
    }

    /// <summary>
    /// The picture begins without an icon and on the first row's ground; both images go to the
    /// controller along with the texts.
    /// </summary>
    private static TalentDescriptionViewUIController AddDescription(SceneObject popups)
    {
        var popup = Popup.Add(popups, "TalentDetails");
        SceneObject subject = popup.AddShowcase(Inks.Gold, side: 150);
        return popup.Root.Add(new TalentDescriptionViewUIController
        {
            nameText = popup.Heading,
            backgroundImage = subject.AddImage("Ground", Grounds[0]),
            avatarImage = subject.AddImage("Icon", null, Place.Fill(new Insets(10, 8, 10, 14))),
            levelText = popup.Panel.AddText("Level", TextStyle.Heading.In(Inks.Gold), Place.Line(32)),
            descriptionText = popup.AddMessage(),
            okButton = popup.Panel.AddButton("Ok", Skin.GoldButton, Popup.LoneButton, "OK"),
        });
    }
}
