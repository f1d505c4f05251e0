/*
 * Supplies the frame that the menu's screens share: the bar heights, the column between the bars,
 * the popup overlay and the contents of both bars. AddTopBar returns an inner column of the
 * reference width, so that what is put in it stays within that width while the strip spans the
 * whole bar. AddAccount and AddPurse fill the bar they are given, and AddAccount also ties in the
 * streak label and the agreement built elsewhere. AddTabBar makes a hidden bar whose tabs all
 * refer back to one MainViewUIController.
 */
using Gloomreach.Content.Icons;
using Gloomreach.UI.MainMenu;
using Tab = Gloomreach.UI.MainMenu.MainViewUIController.TabType;

namespace Gloomreach.Content.Screens;

/// <summary>What lies around every screen of the menu: the account and purse above, the tabs below.</summary>
internal static class MenuFrame
{
    /// <summary>
    /// Both heights also set the margins of Between, and the home screen's exit button is placed by
    /// the upper one, so a change here moves the screens' contents too.
    /// </summary>
    public const float TopHeight = 72;
    public const float BottomHeight = 96;

    private static readonly Sprite Strip = new BoxSprite(Color.Hex(0x332B5E), Inks.Deep) { Edge = Inks.Outline, EdgeWidth = 3 };
    private static readonly Sprite RestingTab =
        new BoxSprite(Color.White.WithAlpha(0.06f), Color.White.WithAlpha(0)) { Radius = 16 };
    private static readonly Sprite OpenTab = Skin.Raised(Color.Hex(0x7458E0), radius: 18, gloss: 0.14f);
    private static readonly Sprite LevelBadge = Badges.Hexagon(Inks.Blue);

    /// <summary>The column of a screen that lies between the two bars.</summary>
    public static Place Between => Place.Column(Canvas.ReferenceSize.X, TopHeight, BottomHeight);

    /// <summary>A place for a screen's popups, which go with their screen but must cover the bars that lie over it.</summary>
    public static SceneObject AddOverlay(SceneObject screen) => screen.AddChild("Popups").Add(new Canvas { SortOrder = 1 }).Owner;

    public static SceneObject AddTopBar(SceneObject canvas)
    {
        // The strip reaches 4 past the bar on the left, top and right, which pushes its outline of
        // 3 out of view there and leaves only the lower edge as a line. The tab bar does the same
        // with its upper edge.
        SceneObject bar = canvas.AddWidget("TopBar", Place.Top(0, TopHeight));
        bar.AddImage("Shadow", Skin.FadeDown, Place.Top(TopHeight, 16), Inks.Outline.WithAlpha(0.5f));
        bar.AddPlate("Strip", Strip, Place.Fill(new Insets(-4, -4, -4, 0)));
        return bar.AddWidget("Column", Place.Column(Canvas.ReferenceSize.X));
    }

    public static PlayerStatsViewUIController AddAccount(
        SceneObject bar, Label streak, LicenceAgreementViewUIController agreement)
    {
        SceneObject account = bar.AddWidget("Account", Place.At(Anchor.Left, 8, 1, 226, 64));
        // The range is the amount in the row with the highest level. It falls back to 1 when there
        // is no settings manager or the table has no rows, so the slider still has a range above
        // zero.
        Slider experience = account.AddBar("Experience", Inks.Cyan, Place.At(Anchor.Right, 0, 0, 186, 30));

        // An account at the highest level has no next requirement, and keeps this range.
        experience.MaxValue =
            SettingsManager.InstanceOrNull?.experience.globalExperienceConfigs.MaxBy(row => row.level)?.experienceAmount ?? 1;
        return account.Add(new PlayerStatsViewUIController
        {
            experienceSlider = experience,
            expAmountText = experience.Owner.AddLabel("Amount", TextStyle.Small, Place.Fill(new Insets(22, 0, 8, 0))),
            globalLevelText = account.AddImage("Badge", LevelBadge, Place.At(Anchor.Left, 0, 0, 64, 64)).Owner
                .AddLabel("Level", TextStyle.Strong.Sized(25), Place.Fill(13)),
            victoryStreakText = streak,
            licenceView = agreement,
        });
    }

    public static UI.MainMenu.CurrencyViewUIController AddPurse(SceneObject bar)
    {
        // The keys take the space from 12 to 116 from the right edge, and the gold starts at 130,
        // which leaves a gap of 14. Each counter carries its own controller, but only the gold's
        // is returned.
        Label keys = bar.AddCounter("Keys", UiIcons.ChestKey, Place.At(Anchor.Right, -12, 1, 104, 36));
        keys.Owner.Add(new UI.MainMenu.KeysViewUIController { goldKeysCountText = keys });
        Label gold = bar.AddCounter("Gold", UiIcons.Coin, Place.At(Anchor.Right, -130, 1, 156, 36));
        return gold.Owner.Add(new UI.MainMenu.CurrencyViewUIController { goldAmountText = gold });
    }

    public static MainViewUIController AddTabBar(SceneObject canvas)
    {
        SceneObject bar = canvas.AddWidget("TabBar", Place.Bottom(0, BottomHeight)).Hidden();
        bar.AddPlate("Strip", Strip, Place.Fill(new Insets(-4, 0, -4, -4)));
        SceneObject row = bar.AddRow("Tabs", Place.Column(Canvas.ReferenceSize.X), spacing: 0);
        // The view must exist before its tabs, since each tab stores it as its parent, and it
        // joins the bar only once its list of items is complete.
        var view = new MainViewUIController();
        view.items = [.. new[] { Tab.Start, Tab.Inventory, Tab.Talents, Tab.Options }.Select(tab => AddTab(row, tab, view))];
        return bar.Add(view);
    }

    private static StartViewItemUIController AddTab(SceneObject row, Tab tab, MainViewUIController bar)
    {
        // A width of 0 with a flex of 1 lets the tabs share the row equally, however many there
        // are.
        Button button = row.AddButton($"{tab}Tab", null, Place.Sized(0, BottomHeight) with { Flex = 1 });
        button.GreysWhenLocked = false;
        var caption = Place.Bottom(9, 24, sides: 10);
        // The same sprite lists go to each tab, and the order of avatars differs from the
        // left-to-right order in AddTabBar, so neither can be sorted to match the other. The
        // ground reaches 44 below the bar, more than its shift of 22, so its lower edge stays out
        // of sight. The caption's start position is read from the place used to build it, which
        // keeps the two equal.
        return button.Owner.Add(new StartViewItemUIController
        {
            tabType = tab,
            parentController = bar,
            selfButton = button,
            backgroundImage = button.Owner.AddImage("Ground", RestingTab, Place.Fill(new Insets(3, 8, 3, -44))),
            avatarImage = button.Owner.AddImage("Icon", null, Place.At(Anchor.Top, 0, -11, 54, 54)),
            nameText = button.Owner.AddText("Caption", TextStyle.Small.Sized(17), caption),
            nameTextStartPosition = caption.Position,
            backgroundYShift = 22,
            avatarYShift = 12,
            nameTextYOffsetOnSelect = -8,
            backgrounds = [OpenTab, RestingTab],
            avatars = [UiIcons.Home, UiIcons.Options, UiIcons.Inventory, UiIcons.Talents],
        });
    }
}
