/*
 * Builds the screen on which the player picks a skill. Add lays out a backdrop with rays and
 * sparks, then a heading, a details plate, a row for the offers and a confirm button, and hands
 * the parts to the controller that it mounts on the screen. The screen starts hidden. The row
 * starts empty: the controller receives it together with the Card template, which describes a
 * single offer.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The choice of a skill: up to three cards, the chosen one in detail, and the button that takes it.</summary>
internal static class SkillChoiceScreen
{
    /// <summary>
    /// Three cards with two gaps of 12 take 510 of the row's 520, so a fourth would not fit at this
    /// width.
    /// </summary>
    private const float CardWidth = 162;
    private const float CardHeight = 272;

    private static readonly Sprite Spark = new GlyphSprite(Figures.Sparkle) { IsAdditive = true };

    private static readonly Template Card = new("SkillCard", card =>
    {
        Place.Sized(CardWidth, CardHeight).ApplyTo(card);
        // Positive y points up, so a card rises into place from 70 below while it grows from half
        // its size.
        card.Add(new Entrance { FromScale = 0.5f, FromOffset = new Vector2(0, -70), Duration = 0.35f });
        Button button = card.MakeButton(Skin.Card);
        Image outline = card.AddImage("Chosen", Skin.Highlight, Place.Fill(-10), Inks.Gold)
            .With(new Sway { Fade = 0.25f, Period = 1.2f });
        // The icon is centred 68 below the card's top and spans 16 to 120. The name follows from
        // 124 to 170, and the well begins at 172, so a change to one of these heights affects the
        // others.
        var iconPlace = Place.Around(Anchor.Top, 0, -68, 104, 104);
        // A child of the outline, so it appears and vanishes with it. The outline starts 10 above
        // the card, which makes 78 below its top the same point as 68 below the card's: the centre
        // of the icon.
        outline.Owner.AddImage("Light", Skin.Glow, Place.Around(Anchor.Top, 0, -78, 180, 170), Inks.Gold.WithAlpha(0.55f));
        SceneObject well = card.AddImage("Well", Skin.Well, Place.Bottom(16, 84, sides: 9)).Owner;
        // The icon is created here, after the outline and the well, so that it is drawn over the
        // light.
        card.Add(new PlayerUpgradeViewSkillItemUIController
        {
            selfButton = button,
            outlineImage = outline.Hidden(),
            avatarImage = card.AddImage("Icon", null, iconPlace),
            nameText = card.AddText("Name", TextStyle.Strong.Sized(20).Wrapped, Place.Top(124, 46, sides: 9)),
            descriptionText = well.AddText("Description", TextStyle.Note.Sized(14), Place.Fill(6)),
            nameColor = Inks.Text,
            descriptionColor = Inks.SoftText,
        });
    });

    public static PlayerUpgradeViewUIController Add(SceneObject canvas)
    {
        SceneObject screen = canvas.AddWidget("SkillChoice").Hidden();
        Popup.AddBackdrop(screen, opacity: 0.86f);
        screen.AddRays(Inks.Violet.WithAlpha(0.5f), Place.Around(Anchor.Center, 0, 110, 760, 760))
            .With(new Entrance { FromScale = 0.3f, Duration = 0.5f });
        Flurry.Add(screen, Spark, new Vector2(20), count: 22, speed: 0.07f, Inks.Gold, Inks.Cyan, Inks.Violet);

        // The parts are stacked around the middle of the screen: the heading spans 256 to 324, the
        // offers -54 to 218, the details -218 to -82 and the button -325 to -247. Moving or
        // enlarging one uses up the gaps of roughly 30 to 40 between them.
        SceneObject heading = screen.AddWidget("Heading", Place.Around(Anchor.Center, 0, 290, 380, 68));
        heading.Add(new Entrance { FromOffset = new Vector2(0, 80), Duration = 0.3f });
        // Added before the ribbon, so the ribbon covers the star's lower part.
        heading.AddImage("Star", UiIcons.Star, Place.Around(Anchor.Top, 0, 26, 88, 88)).With(new Sway { Swell = 0.05f });
        heading.AddRibbon(Place.Fill(), "ChooseAbility");

        SceneObject details = screen.AddPlate("Details", Skin.Panel, Place.Around(Anchor.Center, 0, -150, 510, 136));
        // The delays of 0.08 here and 0.16 on the button bring the parts in one after another,
        // behind the heading.
        details.Add(new Entrance { FromOffset = new Vector2(0, -60), Delay = 0.08f, Duration = 0.3f });
        Image icon = details.AddImage("Icon", null, Place.At(Anchor.Left, 22, 0, 92, 92));
        return screen.Add(new PlayerUpgradeViewUIController
        {
            skillItemPrefab = Card,
            content = screen.AddRow("Offers", Place.Around(Anchor.Center, 0, 82, 520, CardHeight), spacing: 12),
            selectedItemImage = icon.With(new Punch(() => icon.Sprite)),
            selectedItemNameText = details.AddText(
                "Name", TextStyle.Strong.Left.In(Inks.PaleGold), Place.Fill(new Insets(132, 18, 22, 88))),
            selectedItemDescriptionText = details.AddText(
                "Description", TextStyle.Body.Sized(19).Left, Place.Fill(new Insets(132, 50, 22, 16))),
            closeButton = screen.AddButton(
                "Confirm", Skin.GoldButton, Place.Around(Anchor.Center, 0, -286, 280, 78), "Accept", textSize: 30)
                .With(new Entrance { FromScale = 0.4f, Delay = 0.16f, Duration = 0.3f })
                .With(new Sway { Swell = 0.02f, Period = 1.4f }),
        });
    }
}
