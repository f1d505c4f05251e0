/*
 * Builds the lasting parts of the HUD under one root, which Add creates and the other methods take
 * as their parent; the frame rate goes on the canvas instead. The places are worked out by hand
 * from the constants below: corner buttons at the top left with the lives beneath them, and the
 * experience bar at the top with the purse and keys beneath it. Some methods put their controller
 * on the HUD themselves, while AddProfileButton returns its own for the caller to add.
 * AddCornerButton and AddCounter keep the size and look of the repeated parts the same.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The parts of the HUD that are always there: buttons and lives on the left, level and purse in the middle.</summary>
internal static class Hud
{
    /// <summary>The gap between the HUD and the edges of the screen.</summary>
    public const float Margin = 12;

    private const float ButtonWidth = 52;
    private const float ButtonHeight = 56;
    /// <summary>
    /// The corner buttons start 12 below the top edge and are 56 high, so they end at 68, where the
    /// counters begin. A change to Margin or ButtonHeight has to be carried over to this number by
    /// hand.
    /// </summary>
    private const float CounterTop = -68;
    private const float CounterHeight = 28;
    private const float HeartSide = 30;

    /// <summary>
    /// The dark heart that shows through where a life is missing; see AddLives.
    /// </summary>
    private static readonly Sprite LostLife = Badges.Plain(Glyphs.Heart, Inks.Deep);

    private static readonly Template Life = new("Life", life =>
    {
        Place.Sized(HeartSide, HeartSide).ApplyTo(life);
        life.Add(new Image { Sprite = UiIcons.Heart });
        life.Add(new Sway { Swell = 0.035f, Period = 1.3f });
    });

    /// <summary>The HUD's root, with the shade that keeps it readable over a bright floor.</summary>
    public static SceneObject Add(SceneObject canvas)
    {
        SceneObject hud = canvas.AddWidget("Hud");
        hud.Add(new Entrance { FromOffset = new Vector2(0, 24) });
        hud.AddImage("Shade", Skin.FadeDown, Place.Top(-24, 170), Inks.Night.WithAlpha(0.75f));
        return hud;
    }

    public static Button AddPauseButton(SceneObject hud) => AddCornerButton(hud, "PauseButton", UiIcons.Pause, column: 0);

    /// <summary>
    /// The controller comes back without an owner, and the caller adds it to an object outside the
    /// HUD, so that it goes on running while the HUD is put away. The arrow is a child of the
    /// button and so moves and hides with it.
    /// </summary>
    public static TopBarViewUIController AddProfileButton(SceneObject hud)
    {
        Button button = AddCornerButton(hud, "ProfileButton", UiIcons.Hero, column: 1);
        return new TopBarViewUIController
        {
            playerProfileButton = button,
            tutorialArrow = TutorialArrow.Add(button.Owner, Anchor.Bottom, 0, -54, TutorialArrow.Up),
        };
    }

    public static ExperienceViewUIController AddExperience(SceneObject hud)
    {
        SceneObject view = hud.AddWidget("Experience", Place.At(Anchor.Top, 0, -Margin, 272, 48));
        Slider bar = view.AddBar("Bar", Inks.Gold, Place.Fill(new Insets(16, 22, 0, 2)));
        // Starts the bar empty, whatever value a new slider has.
        bar.Value = 0;
        TextController level = view.AddText("Level", TextStyle.Strong.Sized(22), Place.At(Anchor.Top, 0, 5, 160, 26), "Lvl");
        level.With(Punch.On(level.textComponent, strength: 0.7f));
        // The star punches on the same label as the level's text, so both react to the same
        // change.
        view.AddImage("Star", UiIcons.Star, Place.Around(Anchor.BottomLeft, 16, 16, 42, 42))
            .With(Punch.On(level.textComponent, strength: 0.7f));
        // The skill button belongs to this controller but hangs on the HUD itself, since it stands
        // in the bottom right corner, far from the experience bar. It starts hidden.
        return view.Add(new ExperienceViewUIController
        {
            experienceSlider = bar,
            levelText = level,
            skillButton = hud.AddIconButton(
                "SkillButton", Skin.GoldButton, Place.At(Anchor.BottomRight, -Margin, 120, 64, 68), UiIcons.Star).Hidden(),
        });
    }

    /// <summary>
    /// Measured from the middle of the screen, the gold spans -134 to -24, and the two key counters
    /// of AddKeys span -11 to 55 and 69 to 135. Together they are about as wide as the experience
    /// bar above, so widening one means moving its neighbours.
    /// </summary>
    public static CurrencyViewUIController AddGold(SceneObject hud) =>
        hud.Add(
            new CurrencyViewUIController { goldGainedAmountText = AddCounter(hud, "Gold", UiIcons.Coin, x: -79, width: 110) });

    public static void AddKeys(SceneObject hud) => hud.Add(new KeysViewUIController
    {
        redKeysCountText = AddCounter(hud, "GateKeys", UiIcons.GateKey, x: 22, width: 66),
        yellowKeysCountText = AddCounter(hud, "ChestKeys", UiIcons.ChestKey, x: 102, width: 66),
    });

    public static void AddLives(SceneObject hud)
    {
        var place = Place.At(Anchor.TopLeft, Margin + 2, CounterTop - 4, 110, HeartSide);
        // The dark hearts are laid down first and the row of lives gets the very same place,
        // spacing and left alignment, so each living heart covers a dark one. With three lives of
        // which one is left, two dark hearts show on the right. The two rows have to keep the same
        // measures, or the hearts no longer match up.
        SceneObject lost = hud.AddRow("LostLives", place, spacing: 2, Anchor.Left);
        // The number is read once, as the HUD is built. Without a settings manager it counts as 0
        // and no dark hearts are added.
        for (int life = SettingsManager.InstanceOrNull?.difficulty.playerLifesCount ?? 0; life > 0; life--)
        {
            lost.AddImage("Life", LostLife, Place.Sized(HeartSide, HeartSide));
        }

        SceneObject row = hud.AddRow("Lives", place, spacing: 2, Anchor.Left);
        row.Add(new PlayerLifesViewUIController { keeper = row, lifePrefab = Life });
    }

    public static void AddFrameRate(SceneObject canvas)
    {
        // It goes on the canvas rather than the HUD, so it stays in view when the HUD is put away.
        Label text = canvas.AddLabel("FrameRate", TextStyle.Small.Left, Place.At(Anchor.BottomLeft, Margin, Margin, 160, 20));
        text.With(new FPSViewUIController { fpsText = text });
    }

    /// <summary>
    /// Columns are counted from 0 and are 52 + 6 = 58 apart, so column 0 starts at 12 and column 1
    /// at 70.
    /// </summary>
    private static Button AddCornerButton(SceneObject hud, string name, Sprite icon, int column) => hud.AddIconButton(
        name,
        Skin.VioletButton,
        Place.At(Anchor.TopLeft, Margin + (column * (ButtonWidth + 6)), -Margin, ButtonWidth, ButtonHeight),
        icon);

    private static Label AddCounter(SceneObject hud, string name, Sprite icon, float x, float width)
    {
        Label amount = hud.AddCounter(name, icon, Place.At(Anchor.Top, x, CounterTop, width, CounterHeight));
        amount.FontSize = 19;
        // The punch goes on the label's parent, the pill, so that the icon and the ground move
        // along with the number.
        amount.Owner.Ancestor(1).Add(Punch.On(amount, strength: 0.16f));
        return amount;
    }
}
