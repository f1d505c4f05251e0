/*
 * Builds the banner for immediate messages, the toast for queued ones and the tutorial's hint box,
 * and gives their controllers the widgets to fill and show. The lines and the box start hidden,
 * while the views that carry the controllers stay active. MakeWayForBossBar is a separate step
 * because it needs the boss's bar, so it has to be called once both the notifications and that bar
 * exist. The list of screens for the hint box is likewise set later, by IngameInterface.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The two notification lines and the tutorial's hint box.</summary>
internal static class Messages
{
    private const float HintHeight = 204;
    private const float LoweredHintHeight = 18;

    // Enough to clear the boss's bar, which sits where the banner would during a boss fight.
    private const float BannerDropUnderBossBar = 64;

    private static readonly Sprite HintBadge = Badges.Round(Glyphs.HatWizard, Inks.Blue);

    private static readonly Sprite Banner = new LayeredSprite(
        new SpriteLayer(new BoxSprite(Inks.Night.WithAlpha(0.8f)) { Radius = 60, Softness = 46 }, new Insets(10, -26)));

    /// <summary>
    /// Text and ground share one object, so the pill has to reach past that object's edges to leave
    /// room around the words. The toast's text is 22 high, which makes the pill 22 + 2 * 8 = 38.
    /// </summary>
    private static readonly Sprite Toast = new LayeredSprite(new SpriteLayer(Skin.Pill, new Insets(-20, -8)));

    public static NotificationViewUIController AddNotifications(SceneObject canvas)
    {
        SceneObject view = canvas.AddWidget("Notifications");
        return view.Add(new NotificationViewUIController
        {
            notificationText = AddLine(
                view,
                "Immediate",
                Banner,
                TextStyle.Title.Sized(34).Wrapped,
                Place.Around(Anchor.Top, 0, -172, 460, 60),
                new Entrance { FromScale = 1.5f, Duration = 0.25f }),
            asyncNotificationText = AddLine(
                view,
                "Queued",
                Toast,
                TextStyle.Strong.Sized(19),
                Place.Around(Anchor.Bottom, 0, 160, 0, 22) with { FitsWidth = true },
                new Entrance { FromOffset = new Vector2(0, -26), FromScale = 0.9f }),
        });
    }

    /// <summary>
    /// The bar covers 138 to 198 below the top edge and the banner 142 to 202, so they would
    /// overlap. Lowered by 64, the banner begins at 206. GivesWay takes the banner's position at
    /// the moment of this call as its home, so the banner has to be in its final place by then.
    /// </summary>
    public static void MakeWayForBossBar(NotificationViewUIController notifications, SceneObject bossBar) =>
        GivesWay.Attach(notifications.notificationText.Owner, bossBar, BannerDropUnderBossBar);

    public static TutorialNotificationsViewUIController AddHintBox(SceneObject canvas)
    {
        SceneObject view = canvas.AddWidget("Hints");
        Image box = view.AddImage("Hint", Skin.Panel, Place.At(Anchor.Bottom, 0, HintHeight, 504, 112)).Hidden();
        // The badge is centred at 56 and 74 wide, so it ends at 93. The text's left inset of 104
        // keeps the words clear of it.
        TextController text = box.Owner.AddText(
            "Text", TextStyle.Strong.Sized(21).Wrapped, Place.Fill(new Insets(104, 14, 20, 14)));
        box.With(new Entrance { FromOffset = new Vector2(0, -50), FromScale = 0.85f, Duration = 0.28f })
            .With(Punch.On(text.textComponent, strength: 0.06f));
        box.Owner.AddImage("Glow", Skin.Glow, Place.Around(Anchor.Left, 56, 0, 120, 100), Inks.Cyan.WithAlpha(0.4f));
        box.Owner.AddImage("Badge", HintBadge, Place.Around(Anchor.Left, 56, 0, 74, 74))
            .With(new Sway { Travel = new Vector2(0, 3) });
        // The controller gets a distance and not a position: 204 - 18 = 186 is how far the box
        // goes down from its usual height to its lowered one.
        return view.Add(new TutorialNotificationsViewUIController
        {
            notificationKeeper = box.Owner,
            backgroundImage = box,
            notificationsText = text,
            bottomYOffset = HintHeight - LoweredHintHeight,
        });
    }

    /// <summary>The ground lies on the text's own object, so that the two are shown and hidden together.</summary>
    private static TextController AddLine(
        SceneObject view, string name, Sprite ground, TextStyle style, Place place, Entrance entrance) =>
        view.AddImage(name, ground, place).With(style.NewLabel()).With(entrance).Hidden().Owner.Add(new TextController());
}
