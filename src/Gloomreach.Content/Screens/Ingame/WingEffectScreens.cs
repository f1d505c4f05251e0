/*
 * Builds the roulette, the HUD button with its column of effect icons, and the tooltip popup, and
 * ties them to one view controller. A second controller fades the roulette: it is created early,
 * collects images and texts while AddVerdict and AddFadingText build them, and is mounted last.
 * Both controllers sit on the object passed as controllers, not on the roulette or the tooltip,
 * which are shown and hidden. Positions on the roulette go through OnStage and OnWheel, so its
 * parts move together.
 */
using Gloomreach.Content.Icons;
using FadeAnimation = Gloomreach.UI.Ingame.DungeonWingEffectsViewFadeAnimationController;

namespace Gloomreach.Content.Screens;

/// <summary>The roulette that draws the dungeon's blessing or curse, its icon on the HUD, and the tooltip behind that.</summary>
internal static class WingEffectScreens
{
    private const float IconSide = 54;
    private const float WheelHeight = 60;

    /// <summary>How far the roulette sits below the middle, clear of the notice that names the dungeon as it opens.</summary>
    private const float BelowNotices = 72;
    private const float PrizeSide = 176;
    private const int Lamps = 16;

    /// <summary>
    /// Three discs inside one another, with insets of 0, 2.6 and 11. The band between the last two
    /// is where the lamps run.
    /// </summary>
    private static readonly Sprite Wheel = Badges.Square(
        new BoxSprite(Inks.Edge.Lighter(0.2f), Inks.Panel) { Radius = BoxSprite.Round, Edge = Inks.Outline, EdgeWidth = 1.2f },
        new(new BoxSprite(Inks.Panel, Inks.Deep) { Radius = BoxSprite.Round }, 2.6f),
        new(new BoxSprite(Inks.Outline, Inks.Deep) { Radius = BoxSprite.Round, Edge = Inks.Panel, EdgeWidth = 1 }, 11));

    /// <summary>
    /// Every round adds a disc at the top of the circle and turns by 360 / 16 = 22.5 degrees, so
    /// sixteen lamps end up evenly spaced whatever value Lamps has.
    /// </summary>
    private static readonly Sprite LampRing = new GlyphSprite(
        Enumerable.Range(0, Lamps).Aggregate(new FigureBuilder(), (ring, _) => ring.Disc(0, 1, 0.045f).Turn(360f / Lamps))
            .Build())
    {
        Top = Inks.PaleGold,
        Bottom = Inks.Gold,
    };

    /// <summary>
    /// Finds its target by name, so the widget in HudIcon must go on being called Echo. Within 0.6
    /// seconds the echo grows from 1 to 2.3 times its size while it fades from 0.9 to nothing.
    /// </summary>
    private static readonly AnimationClip Arrival =
        new AnimationClip(DungeonWingEffectsTopItemUIController.ArrivalAnimation, 0.6f)
            .Scale("Echo", Curves.Keys((0, 1), (1, 2.3f)))
            .Fade("Echo", Curves.Keys((0, 0.9f), (1, 0)));

    private static readonly Template HudIcon = new("EffectIcon", icon =>
    {
        Place.Sized(IconSide, IconSide).ApplyTo(icon);
        Image avatar = icon.AddImage("Icon", null);
        // Holds the player of the arrival clip and starts hidden. The clip moves the echo below
        // it, not the avatar, so the real icon stays still while its copy spreads out.
        SceneObject flourish = icon.AddWidget("Flourish").Hidden();
        SceneObject echo = flourish.AddWidget("Echo");
        echo.AddImage("Light", Skin.Glow, Place.Fill(-16), Inks.PaleGold);
        icon.Add(new DungeonWingEffectsTopItemUIController
        {
            avatar = avatar,
            skeletalResultImage = echo.AddImage("Icon", null),
            skeletonGraphic = flourish.Add(new KeyframePlayer { Clips = [Arrival], UsesRealTime = true }),
        });
    });

    /// <summary>
    /// The icon takes 12 to 112 from the left and the texts begin at 124, which leaves the same
    /// margin of 12 on both sides of it.
    /// </summary>
    private static readonly Template TooltipRow = new("EffectRow", row =>
    {
        Place.Line(132).ApplyTo(row);
        row.Add(new Image { Sprite = Skin.Well });
        row.Add(new DungeonWingEffectsItemUIController
        {
            avatar = row.AddImage("Icon", null, Place.At(Anchor.Left, 12, 0, 100, 100)).With(new Sway { Swell = 0.03f }),
            nameText = row.AddText("Name", TextStyle.Strong.Left.In(Inks.PaleGold), Place.Fill(new Insets(124, 14, 14, 88))),
            descriptionText = row.AddText("Description", TextStyle.Body.Sized(18).Left, Place.Fill(new Insets(124, 46, 14, 12))),
        });
    });

    /// <summary>
    /// The roulette and the tooltip go to separate layers, and the tutorial arrow and the icons
    /// hang on the HUD button, so they follow it if it moves.
    /// </summary>
    public static DungeonWingEffectsViewUIController Add(
        SceneObject controllers, SceneObject hud, SceneObject rouletteLayer, SceneObject tooltipLayer)
    {
        Button hudButton =
            hud.AddButton("EffectButton", null, Place.At(Anchor.TopLeft, Hud.Margin - 1, -108, IconSide, IconSide));

        // It catches the pointer until the very end, when the backdrop is already gone but the game still waits.
        SceneObject roulette = rouletteLayer.AddWidget("Roulette").Hidden();
        roulette.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        // A child of the roulette, separate from the prize, the texts and the accept button, so it
        // can disappear while those remain.
        SceneObject backdrop = AddBackdrop(roulette);

        // Created ahead of the view because the calls in the view's initialiser add to its lists.
        // Initialisers run in written order, so mounting it in the last assignment means that its
        // lists are complete by then.
        var fade = new FadeAnimation
        {
            roulleteResultKeeper = roulette.AddWidget("Result", OnWheel(PrizeSide)).Get<UiRect>(),
            acceptButton = roulette.AddButton(
                "Accept", Skin.GoldButton, OnStage(-296, 280, 78), "Accept", textSize: 30)
                .Hidden().Get<UiRect>(),
        };
        // A child of the result keeper, so it travels along when the keeper is moved.
        Image prize = fade.roulleteResultKeeper.Owner.AddImage("Prize", null);
        Popup tooltip = Popup.Add(tooltipLayer, "EffectTooltip", "DungeonEffects", width: 490);
        return controllers.Add(new DungeonWingEffectsViewUIController
        {
            tooltipButton = hudButton,
            topContent = hudButton.Owner.AddColumn("Icons"),
            topItem = HudIcon,
            animationFinalPoint = hudButton.Owner.AddWidget("Middle", Place.Sized(0, 0)).Get<UiRect>(),
            tutorialArrow = TutorialArrow.Add(hudButton.Owner, Anchor.Bottom, 0, -54, TutorialArrow.Up),
            popup = tooltip.Root,
            popupContent = tooltip.Panel.AddColumn("Effects", Place.Line()),
            popupItem = TooltipRow,
            okButton = tooltip.Panel.AddButton("Ok", Skin.GoldButton, Popup.LoneButton, "OK"),
            roulleteView = roulette,
            roulleteBackgroundImage = backdrop,
            roulleteBlessHeader = AddVerdict(backdrop, fade, "HolyBlessing", Inks.Gold, Inks.Teal),
            roulleteCurseHeader = AddVerdict(backdrop, fade, "EvilCurse", Inks.Red, Inks.Crimson),
            roulleteResultKeeper = fade.roulleteResultKeeper,
            roulleteSelectedEffectImage = prize.With(new Punch(() => prize.Sprite) { Strength = 0.18f, Duration = 0.16f }),
            roulleteSelectedEffectName = AddFadingText(roulette, fade, "Name", TextStyle.Title.Sized(38), y: -126, height: 48),
            roulleteSelectedEffectDescription = AddFadingText(
                roulette, fade, "Description", TextStyle.Body.Sized(23), y: -194, height: 88),
            roulleteAcceptButton = fade.acceptButton.Get<Button>(),
            effectsViewFadeAnimationController = controllers.Add(fade),
        });
    }

    /// <summary>
    /// Centres a square on the wheel. With 60 for the wheel and 72 taken off by OnStage, that is 12
    /// below the middle of the screen.
    /// </summary>
    private static Place OnWheel(float side) => OnStage(WheelHeight, side, side);

    /// <summary>
    /// Takes y as if the roulette were centred and lowers it by BelowNotices: the accept button's
    /// -296 becomes -368. Parts placed without it would not follow a change of that constant.
    /// </summary>
    private static Place OnStage(float y, float width, float height) =>
        Place.Around(Anchor.Center, 0, y - BelowNotices, width, height);

    private static SceneObject AddBackdrop(SceneObject roulette)
    {
        SceneObject backdrop = roulette.AddWidget("Stage");
        Popup.AddBackdrop(backdrop, opacity: 0.88f);
        backdrop.AddImage("Glow", Skin.Glow, OnWheel(560), Inks.Violet.WithAlpha(0.4f));
        backdrop.AddText(
            "Title", TextStyle.Heading.In(Inks.SoftText), OnStage(330, 480, 40), "DungeonEffects");
        // The lamps are children of the wheel, so they grow in with its entrance while their own
        // sway spins them.
        SceneObject wheel = backdrop.AddImage("Wheel", Wheel, OnWheel(280))
            .With(new Entrance { FromScale = 0.4f, Duration = 0.3f }).Owner;
        wheel.AddImage("Lamps", LampRing, Place.Fill(13)).With(new Sway { Spin = -70 });
        return backdrop;
    }

    /// <summary>A ribbon over the wheel and rays behind it, in the colours of a blessing or a curse.</summary>
    private static SceneObject AddVerdict(
        SceneObject backdrop, FadeAnimation fade, string key, Color light, Color cloth)
    {
        // The key serves as the widget's name and as the ribbon's text. Both verdicts start
        // hidden, so neither gives away the result beforehand.
        SceneObject verdict = backdrop.AddWidget(key).Hidden();
        // Moves the verdict ahead of the wheel among the backdrop's children, so that its rays are
        // drawn behind the wheel although it was added later. The second verdict pushes the first
        // to index 2, which is still before the wheel.
        verdict.SiblingIndex = 1;
        // The rays join the fade's images here; the ribbon does not.
        fade.imagesToAnimate.Add(verdict.AddRays(light.Shade(0.6f), OnWheel(640)));
        SceneObject heading = verdict.AddWidget("Heading", OnStage(256, 360, 68));
        heading.Add(new Entrance { FromScale = 1.8f, Duration = 0.3f });
        heading.AddRibbon(Place.Fill(), key, cloth);
        return verdict;
    }

    /// <summary>
    /// Registers the label inside the controller with the fade and returns the controller to the
    /// view. The name spans -150 to -102 and the description -238 to -150, so the two touch, and a
    /// taller name would run into the description.
    /// </summary>
    private static TextController AddFadingText(
        SceneObject roulette, FadeAnimation fade, string name, TextStyle style, float y, float height)
    {
        TextController text = roulette.AddText(name, style, OnStage(y, 460, height)).Hidden();
        fade.textsToAnimate.Add(text.textComponent);
        return text;
    }
}
