/*
 * Builds the angel's screen: a backdrop, rays and a swaying portrait, with a panel of offers
 * below. Build does not create any offers itself; it gives the controller the Card template and an
 * empty column to hold them. Card lays out one blessing and attaches the controller that knows its
 * button, icon and texts.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The angel's offer of blessings.</summary>
public static class AngelScreen
{
    /// <summary>
    /// The texts start at 104 because the icon ends at 12 + 80 = 92, and the description starts at
    /// 44, just under the name, which ends at 12 + 30 = 42.
    /// </summary>
    private static readonly Template Card = new("Blessing", card =>
    {
        Place.Line(108).ApplyTo(card);
        Button button = card.MakeButton(Skin.Card);
        button.PressedScale = 0.97f;
        SceneObject duration = card.AddRow("Duration", Place.At(Anchor.TopRight, -16, -14, 90, 26), spacing: 3, Anchor.Right);
        duration.AddImage("Clock", UiIcons.Clock, Place.Sized(24, 24));
        card.Add(new AngelViewItemUIController
        {
            selfButton = button,
            avatarImage = card.AddImage("Icon", null, Place.At(Anchor.Left, 12, 3, 80, 80)),
            nameText = card.AddText(
                "Name", TextStyle.Strong.Sized(22).In(Inks.PaleGold).Left, Place.At(Anchor.TopLeft, 104, -12, 226, 30)),
            descriptionText = card.AddText("Description", TextStyle.Body.Sized(18).Left, Place.Fill(new Insets(104, 44, 16, 16))),
            durationText = duration.AddLabel("Seconds", TextStyle.Strong.Sized(20), Place.Snug(24)),
        });
        // The unit is added last because a row places its children in order: clock, seconds, unit.
        // The seconds label is only made inside the initialiser above.
        duration.AddText("Unit", TextStyle.Small.In(Inks.SoftText), Place.Snug(24), "SecondsUnit");
    });

    public static AngelViewUIController Build(SceneObject canvas)
    {
        SceneObject screen = canvas.AddWidget("Angel").Hidden();
        Popup.AddBackdrop(screen);
        screen.AddRays(Inks.PaleGold.WithAlpha(0.55f), Place.At(Anchor.Center, 0, 290, 560, 560));
        screen.AddPortrait(UnitType.Neutral_Angel, Place.At(Anchor.Center, 0, 290, 330, 330), yaw: 0)
            .With(new Entrance { FromOffset = new Vector2(0, 60), Duration = 0.5f })
            .With(new Sway { Travel = new Vector2(0, 6), Period = 3 });

        // With its pivot at the top, the panel keeps its upper edge and grows downwards as offers
        // fill it. That edge is at 130, slightly over the portrait's lower end at 290 - 165 = 125.
        SceneObject panel = Popup.AddPanel(
            screen, Place.At(Anchor.Center, 0, 130, 490, 0) with { Pivot = Anchor.Top }, out _, "AngelBlessings",
            Inks.Cyan.Darker(0.12f));
        return screen.Add(new AngelViewUIController
        {
            buffItemPrefab = Card,
            content = panel.AddColumn("Offers", Place.Line(), spacing: 12),
            returnButton = panel.AddButton("Return", Skin.VioletButton, Place.Sized(240, 60), "NoThanksBtn", textSize: 22),
        });
    }
}
