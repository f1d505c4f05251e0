/*
 * Builds the home screen, hidden at first, from back to front: a haze, the area that turns the
 * hero, then a column with the logo, the win streak and the play button. The returned controller
 * gets the two buttons, while the streak's label leaves through an out parameter, since
 * MenuFrame.AddAccount wants such a label for its own controller. AddTurntable also serves the
 * inventory screen, and must come before the widgets that should lie in front of it.
 */
using Gloomreach.Content.Icons;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Content.Screens;

/// <summary>The front door: the title, the hero to turn about, and the way into the dungeon.</summary>
internal static class HomeScreen
{
    private const float LogoScale = 7.2f;

    private static readonly Sprite PlayFace = Skin.Raised(Color.Hex(0xFFB62B), radius: 24);

    public static StartViewUIController Build(SceneObject canvas, SceneObject hero, out Label streak)
    {
        SceneObject screen = canvas.AddWidget("Home").Hidden();
        screen.AddImage("Gloom", Skin.Haze, Place.Around(Anchor.Top, 0, -150, 760, 440), Inks.Night.WithAlpha(0.6f));
        screen.AddTurntable(hero);
        SceneObject column = screen.AddWidget("Column", MenuFrame.Between);
        column.AddImage("Logo", Logo.Picture, Place.At(Anchor.Top, 0, -16, Logo.Size.X * LogoScale, Logo.Size.Y * LogoScale))
            .With(new Entrance { FromScale = 0.85f, Duration = 0.4f })
            .With(new Sway { Travel = new Vector2(0, 3), Period = 4 });

        // The width is given as 0 because the pill fits itself to its icon, caption and count, so
        // a longer number widens it.
        SceneObject pill =
            column.AddRow("WinStreak", Place.At(Anchor.Bottom, 0, 150, 0, 38) with { FitsWidth = true }, spacing: 7);
        pill.Get<RowLayout>().Padding = new Insets(12, 0, 20, 0);
        pill.Add(new Image { Sprite = Skin.Pill });
        pill.AddImage("Icon", UiIcons.Streak, Place.Sized(30, 30));
        pill.AddText("Caption", TextStyle.Small.In(Inks.SoftText).AllCaps, Place.Snug(24), "WinStreak");
        streak = pill.AddLabel("Count", TextStyle.Strong.Sized(22).In(Inks.Gold), Place.Snug(24));

        var play = Place.At(Anchor.Bottom, 0, 42, 300, 96);
        // The glow is centred on the button: the button starts 42 above the bottom and is 96 high,
        // so its middle is at 42 + 48 = 90. Move both together.
        column.AddImage("Glow", Skin.Glow, Place.Around(Anchor.Bottom, 0, 90, 420, 190), Inks.Orange.WithAlpha(0.4f))
            .With(new Sway { Fade = 0.5f });
        // The exit button hangs from the whole screen and not from the column, so its offset adds
        // the top bar's height itself: 72 + 12 = 84 below the top.
        return screen.Add(new StartViewUIController
        {
            playButton = column.AddButton("Play", PlayFace, play, UiIcons.Battle, "PlayBtn", textSize: 42)
                .With(new Sway { Swell = 0.015f }),
            exitButton = screen.AddIconButton(
                "Exit", Skin.VioletButton, Place.At(Anchor.TopRight, -12, -MenuFrame.TopHeight - 12, 50, 54), UiIcons.Exit),
        });
    }

    /// <summary>Lets a drag anywhere behind the screen's other widgets turn the hero.</summary>
    public static void AddTurntable(this SceneObject screen, SceneObject hero) =>
        screen.AddWidget("Turntable").Add(new CharacterRotationManipulatorUIController { character = hero, rotationSpeed = 5 });
}
