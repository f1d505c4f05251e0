/*
 * Builds the two popups that end a run, one for victory and one for defeat, over a shared dark
 * backdrop. Add makes the view and gives its controller three objects that start hidden;
 * AddVictory and AddDefeat each fill a root with drifting particles, a crowned panel, a message,
 * the main button and the row of ways out. Widgets are drawn in the order in which they are added,
 * so the order of the calls also decides what lies on top. LastLook sets the timing: the entrances
 * and the pointer guard are measured from it and have to move together.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The popups of victory and defeat.</summary>
internal static class EndOfRunScreens
{
    private const float MainButtonHeight = 80;

    /// <summary>The seconds in which the hero is seen to fall or to leave, before a popup covers it.</summary>
    private const float LastLook = 1;

    private static readonly Sprite Confetto = new BoxSprite(Color.White) { Radius = 2 };

    /// <summary>
    /// The view itself is left active and carries the controller, while the backdrop and both
    /// popups under it start hidden. The initializer runs from top to bottom, so the backdrop is
    /// made first and is drawn beneath the popups.
    /// </summary>
    public static EndgameViewUIController Add(SceneObject canvas)
    {
        SceneObject view = canvas.AddWidget("EndOfRun");
        return view.Add(new EndgameViewUIController
        {
            background = AfterLastLook(Popup.AddBackdrop(view, opacity: 0.86f).Owner),
            victoryPopup = AddVictory(view),
            failPopup = AddDefeat(view),
        });
    }

    /// <summary>A row of the two buttons that leave the run; returns the one to the main menu.</summary>
    public static Button AddWaysOut(Popup popup, out Button exit)
    {
        // Both buttons start from the same shared place, but the one to the main menu sets its own
        // Flex of 1.5.
        SceneObject row = popup.AddButtonRow();
        Button menu = row.AddButton(
            "MainMenu", Skin.VioletButton, Popup.SharedButton with { Flex = 1.5f }, UiIcons.Menu, "ToMainMenuBtn", 22);
        exit = row.AddButton("Exit", Skin.RedButton, Popup.SharedButton, UiIcons.Exit, "ExitBtn", 22);
        return menu;
    }

    private static EndgameViewVictoryPopupUIController AddVictory(SceneObject view)
    {
        SceneObject root = AfterLastLook(view.AddWidget("Victory"));
        // The flurry is added before the panel, so the confetti passes behind it.
        Flurry.Add(
            root, Confetto, new Vector2(16, 9), count: 60, speed: -0.2f,
            Inks.Gold, Inks.Cyan, Inks.Pink, Inks.Green, Inks.Violet);
        Popup popup = AddPanel(root, "Victory", Inks.Orange, EndOfRunEmblems.Trophy, Inks.Gold);
        popup.AddMessage("VictoryNewDifficulty");

        SceneObject streak = popup.Panel.AddRow("Streak", Place.Line(48));
        streak.AddImage("Icon", UiIcons.Streak, Place.Sized(40, 40)).With(new Sway { Swell = 0.06f, Period = 0.8f });
        streak.AddText("Caption", TextStyle.Strong.Sized(22).AllCaps, Place.Snug(30), "WinStreak");
        // The count's entrance waits 1 + 0.3 = 1.3 seconds, which is when the popup's own entrance
        // ends, and is done at 1.65. The order of the assignments matters too: the main button is
        // added before the row of ways out, and AddWaysOut has to run before exitButton can take
        // the button that it passes out.
        return root.Add(new EndgameViewVictoryPopupUIController
        {
            winStreakCountText = streak.AddLabel("Count", TextStyle.Title, Place.Snug(48))
                .With(new Entrance { FromScale = 3, Delay = LastLook + 0.3f, Duration = 0.35f }),
            newGamePlusButton = AddMainButton(popup, "NextDungeon", UiIcons.Battle, "NewGamePlusBtn"),
            toMainMenuButton = AddWaysOut(popup, out Button exit),
            exitButton = exit,
        });
    }

    private static EndgameViewFailPopupUIController AddDefeat(SceneObject view)
    {
        SceneObject root = AfterLastLook(view.AddWidget("Defeat"));
        // The gloom shares the popup's delay but takes a full second, so it goes on deepening
        // until 2 seconds, after the popup has settled at 1.3.
        root.AddImage("Gloom", Skin.FadeUp, Place.Bottom(0, 460), Inks.Crimson.WithAlpha(0.4f))
            .With(new Entrance { Delay = LastLook, Duration = 1 });
        Flurry.Add(root, Skin.Glow, new Vector2(14), count: 36, speed: 0.06f, Inks.Red, Inks.Orange);
        Popup popup = AddPanel(root, "Fail", Inks.Crimson, EndOfRunEmblems.Grave, Inks.Red);
        popup.AddMessage("FailComfort");
        return root.Add(new EndgameViewFailPopupUIController
        {
            restartButton = AddMainButton(popup, "Restart", UiIcons.Restart, "RestartBtn"),
            toMainMenuButton = AddWaysOut(popup, out Button exit),
            exitButton = exit,
        });
    }

    /// <summary>
    /// Hides the widget and gives it an entrance that waits out LastLook, then takes 0.3 seconds.
    /// Add returns the new component, so Owner leads back to the widget and the call can be wrapped
    /// around the one that builds it.
    /// </summary>
    private static SceneObject AfterLastLook(SceneObject widget) =>
        widget.Hidden().Add(new Entrance { Delay = LastLook, Duration = 0.3f }).Owner;

    /// <summary>A panel crowned by a large emblem, which drops in and shines over its ribbon.</summary>
    private static Popup AddPanel(SceneObject root, string headingKey, Color ribbon, Sprite emblem, Color light)
    {
        SceneObject stack = root.AddColumn("Stack", Place.Sized(Popup.Width, 0) with { FitsHeight = true }, spacing: 6);
        SceneObject crown = stack.AddWidget("Emblem", Place.Sized(250, 250));
        // The emblem starts to drop in together with its popup but takes twice as long, so it
        // lands at 1.6 seconds, when the panel is already in place.
        crown.Add(new Entrance { FromScale = 0.2f, FromOffset = new Vector2(0, -90), Delay = LastLook, Duration = 0.6f });
        crown.AddRays(light.WithAlpha(0.6f), Place.Sized(600, 600));
        crown.AddImage("Icon", emblem).With(new Sway { Swell = 0.025f, Travel = new Vector2(0, 3) });

        SceneObject panel = Popup.AddPanel(stack, Place.Sized(Popup.Width, 0), out TextController heading, headingKey, ribbon);
        heading.textComponent.FontSize = 38;
        // The clear image is added after the stack and so lies over its buttons. Its guard lasts
        // as long as the delay of the popup's entrance, the time in which the buttons are not yet
        // seen.
        root.AddImage("Guard", null, color: Color.Clear).Owner.Add(new PointerGuard { Seconds = LastLook });
        return new Popup(root, panel, heading);
    }

    private static Button AddMainButton(Popup popup, string name, Sprite icon, string key) =>
        popup.Panel.AddButton(name, Skin.GoldButton, Place.Line(MainButtonHeight), icon, key, textSize: 30)
            .With(new Sway { Swell = 0.012f, Period = 1.4f });
}
