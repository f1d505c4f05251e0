/*
 * Builds the developer console as one template: a button that stays in view, and a hidden view
 * with the panel. The panel is a column, so the order in which the methods add to it is the order
 * from top to bottom: header, categories, pages, test group, shortcuts. The commands, log and
 * dungeon pages share one space, and CommandConsole receives them together with the buttons, lists
 * and item templates that it works with.
 */
using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The developer console: a small button at the edge of every screen, and the panel behind it.</summary>
internal static class ConsoleOverlay
{
    private const int AboveEveryScreen = 100;
    /// <summary>
    /// Less the padding of 20 on either side, this leaves 480 for the rows.
    /// </summary>
    private const float Width = 520;
    private const float WellPadding = 10;
    private const string PickerNote = "Restart the level or press Play to enter it.\nThe choice holds until the game is closed.";

    private static readonly Sprite Prompt = Badges.Plain(Glyphs.Terminal, Inks.Green.Lighter(0.2f));

    private static readonly string[] Layouts = ["Campaign order", "Grass", "Castle", "Merchant", "Tripple10", "Boss Fight", "Snow"];
    private static readonly string[] TestGroups = ["Group A", "Group B", "Group C", "Group D"];

    /// <summary>
    /// Text for the legend and nothing more: changing a key here does not change what the key does.
    /// </summary>
    private static readonly (Key Key, string Effect)[] Shortcuts =
    [
        (Key.V, "Victory"), (Key.B, "Gate key"), (Key.K, "Kill all"), (Key.G, "No harm"),
        (Key.M, "No music"), (Key.L, "Lift fog"), (Key.H, "Heal"), (Key.T, "No lessons"),
    ];

    public static Template Template { get; } = new("Console", root =>
    {
        root.Add(new Canvas { SortOrder = AboveEveryScreen });
        Button open = root.AddButton("Open", Skin.Glass, Place.At(Anchor.Right, 0, -130, 46, 52));
        open.Owner.AddImage("Icon", Prompt, Place.Sized(28, 28));

        // The open button is outside this view, so it remains when the view is hidden.
        SceneObject view = root.AddWidget("View").Hidden();
        // Added before the panel so that it is drawn behind it.
        Popup.AddBackdrop(view, opacity: 0.65f);
        SceneObject panel = view.AddPlate("Panel", Skin.Panel, Place.Column(Width, top: 12, bottom: 14));
        panel.Add(new ColumnLayout { Padding = new Insets(20, 18, 20, 22), Spacing = 12 });
        panel.Add(new Entrance { FromScale = 0.94f, Duration = 0.18f });

        Button exit = AddHeader(panel);
        GridLayout categories = panel.AddGrid("Categories", Place.Line(), ConsoleItems.CategorySize, spacing: 6);
        // Has no height of its own and takes what the other rows leave, so a taller row elsewhere
        // shrinks the lists.
        SceneObject pages = panel.AddWidget("Pages", Place.Line(0) with { Flex = 1 });
        SceneObject commandPage = pages.AddWidget("Commands");
        SceneObject logPage = pages.AddWidget("Log");
        SceneObject dungeonPage = pages.AddImage("Dungeon", Skin.Well).Owner;

        // The initialisers also build widgets. AddGroupPicker appends its row to the panel here,
        // which puts it below the pages.
        root.Add(new CommandConsole
        {
            view = view,
            openButton = open,
            exitButton = exit,
            categoryContent = categories.Owner,
            categoryItem = ConsoleItems.Category,
            commandScrollView = commandPage,
            commandContent = AddCommandList(commandPage),
            commandItem = ConsoleItems.Command,
            logScrollView = logPage,
            logCommandContent = logPage.AddRow("Commands", Place.Top(0, ConsoleItems.CommandSize.Y)),
            logContent = AddLog(logPage),
            logItem = ConsoleItems.LogEntry,
            dungeonView = dungeonPage,
            dungeonToLoadDropDown = AddDungeonPicker(dungeonPage),
            groupTestConfigDropDown = AddGroupPicker(panel),
        });
        // Has to follow the initialiser above, or the legend would land over the test group's row.
        AddShortcutLegend(panel);
    });

    private static Button AddHeader(SceneObject panel)
    {
        SceneObject header = panel.AddWidget("Header", Place.Line(54));
        header.AddImage("Screen", Skin.Socket, Place.At(Anchor.Left, 0, 0, 56, 52)).Owner.AddImage("Icon", Prompt, Place.Sized(32, 32));
        header.AddLabel("Title", TextStyle.Title.Sized(34).Left, Place.Fill(new Insets(70, 0)), "Console");
        return header.AddIconButton("Close", Skin.RedButton, Place.At(Anchor.Right, 0, 0, 52, 54), UiIcons.Close);
    }

    private static SceneObject AddCommandList(SceneObject page)
    {
        SceneObject content = AddScrollingWell(page, Place.Fill()).Content;
        // Two columns fit: 480 less the list's insets of 2 and the padding of 10 on both sides is
        // 456, and 2 × 222 + 8 = 452.
        content.Add(new GridLayout { CellSize = ConsoleItems.CommandSize, Spacing = new Vector2(8), Padding = WellPadding });
        return content;
    }

    /// <summary>
    /// The list starts 56 + 12 = 68 down the page, which leaves room for the row of log commands at
    /// its top.
    /// </summary>
    private static SceneObject AddLog(SceneObject page)
    {
        ScrollView list = AddScrollingWell(page, Place.Fill(new Insets(0, ConsoleItems.CommandSize.Y + 12, 0, 0)));
        Place.Line(0).ApplyTo(list.Content);

        // The newest entry is the one that a tester looks for.
        list.VerticalPosition = 0;
        // Returns the content and not the list, since the console puts its entries there.
        return list.Content;
    }

    /// <summary>
    /// The small inset keeps the scrolled items off the rim of the well.
    /// </summary>
    private static ScrollView AddScrollingWell(SceneObject page, Place place) =>
        page.AddImage("Well", Skin.Well, place).Owner.AddScrollView("List", Place.Fill(new Insets(2, 4)));

    /// <summary>
    /// The places are fixed from the top of the page: the heading ends at 146, the note runs from
    /// 150 to 194, and the picker starts at 208. A longer note needs the picker moved down.
    /// </summary>
    private static Dropdown AddDungeonPicker(SceneObject page)
    {
        page.AddImage("Icon", UiIcons.Home, Place.At(Anchor.Top, 0, -26, 84, 84));
        page.AddLabel("Heading", TextStyle.Strong, Place.Top(116, 30), "Layout of the next run");
        page.AddLabel("Note", TextStyle.Note, Place.Top(150, 44, sides: 50), PickerNote);
        return page.AddDropdown("LayoutPicker", Place.Top(208, 58, sides: 70), Layouts);
    }

    private static Dropdown AddGroupPicker(SceneObject panel)
    {
        SceneObject row = panel.AddImage("TestGroup", Skin.Well, Place.Line(68)).Owner;
        row.AddImage("Icon", Badges.Plain(Glyphs.Flask, Inks.Pink), Place.At(Anchor.Left, 16, 0, 34, 34));
        row.AddLabel("Caption", TextStyle.Strong.Sized(22).Left, Place.Fill(new Insets(62, 0, 240, 0)), "Test group");
        // The picker takes 222 + 10 = 232 from the right edge, and the caption's inset of 240
        // keeps 8 between them. A wider command size would eat into that gap.
        return row.AddDropdown("GroupPicker", Place.At(Anchor.Right, -WellPadding, 0, ConsoleItems.CommandSize.X, 52), TestGroups);
    }

    private static void AddShortcutLegend(SceneObject panel)
    {
        // Shares the category width so that its columns line up with the grid above: 4 × 115 + 3 ×
        // 6 = 478 of the 480. Eight shortcuts thus make two rows.
        SceneObject legend = panel.AddGrid("Shortcuts", Place.Line(), ConsoleItems.CategorySize with { Y = 30 }, spacing: 6).Owner;
        foreach ((Key key, string effect) in Shortcuts)
        {
            SceneObject entry = legend.AddWidget(effect);
            entry.AddImage("Cap", Skin.Disc, Place.At(Anchor.Left, 0, 0, 28, 28), Inks.Night).Owner
                .AddLabel("Key", TextStyle.Small.Sized(15).In(Inks.Gold), text: key.ToString());
            // Starts at 34, which is 6 past the round cap of 28.
            entry.AddLabel("Effect", TextStyle.Note.Sized(15).In(Inks.SoftText).Left, Place.Fill(new Insets(34, 0, 0, 0)), effect);
        }
    }
}
