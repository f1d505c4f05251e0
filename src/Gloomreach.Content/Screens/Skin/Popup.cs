namespace Gloomreach.Content.Screens;

/// <summary>A hidden popup: a dimmed screen and on it a panel that grows to hold a column of entries.</summary>
/// <param name="Root">Covers the screen; the popup's controller goes here.</param>
/// <param name="Panel">A column: add entries with <see cref="Place.Line"/> or <see cref="Place.Sized"/>.</param>
/// <param name="Heading">The text on the ribbon.</param>
public sealed record Popup(SceneObject Root, SceneObject Panel, TextController Heading)
{
    public const float Width = 460;
    public const float ButtonHeight = 68;

    /// <summary>The place of a button that shares a row of <see cref="AddButtonRow"/> evenly.</summary>
    public static Place SharedButton => Place.Sized(0, ButtonHeight) with { Flex = 1 };

    /// <summary>The place of a button that has a line of the panel to itself.</summary>
    public static Place LoneButton => Place.Sized(260, ButtonHeight);

    public static Popup Add(SceneObject parent, string name, string headingKey = "", Color? ribbon = null, float width = Width)
    {
        SceneObject root = parent.AddWidget(name).Hidden();
        AddBackdrop(root);
        SceneObject panel = AddPanel(root, Place.Sized(width, 0), out TextController heading, headingKey, ribbon);
        return new Popup(root, panel, heading);
    }

    /// <summary>Dims and blocks everything drawn before it. A tap on it closes the popups that allow that.</summary>
    public static Image AddBackdrop(SceneObject parent, float opacity = 0.8f)
    {
        Image dim =
            parent.AddImage("Backdrop", null, color: Inks.Outline.WithAlpha(opacity)).With(new Entrance { Duration = 0.15f });
        dim.BlocksPointer = true;
        dim.Owner.Tag = Tags.ClosableUI;
        return dim;
    }

    /// <summary>The panel alone, with its ribbon.</summary>
    public static SceneObject AddPanel(
        SceneObject parent, Place place, out TextController heading, string headingKey = "", Color? ribbon = null)
    {
        SceneObject panel = parent.AddPlate("Panel", Skin.Panel, place with { FitsHeight = true });
        panel.Tag = Tags.UnclosableUI;
        panel.Add(new ColumnLayout { Padding = new Insets(26, 58, 26, 28), Spacing = 16 });
        panel.Add(new Entrance { FromScale = 0.82f, Duration = 0.24f });
        heading = panel.AddRibbon(
            Place.Around(Anchor.Top, 0, -2, place.Size.X - 160, 64) with { IgnoresLayout = true }, headingKey, ribbon);
        return panel;
    }

    public SceneObject AddButtonRow() => Panel.AddRow("Buttons", Place.Line(ButtonHeight), spacing: 14);

    /// <summary>A recess with a text in it, as tall as the text needs.</summary>
    public TextController AddMessage(string key = "", float minHeight = 84)
    {
        SceneObject well = Panel.AddImage("Message", Skin.Well, Place.Line(minHeight) with { FitsHeight = true }).Owner;
        well.Add(new ColumnLayout { Padding = 16, Alignment = Anchor.Center });
        return well.AddText("Text", TextStyle.Body, Place.Line(), key);
    }

    /// <summary>A stage with turning rays behind it, for the picture of what the popup is about.</summary>
    public SceneObject AddShowcase(Color light, float side = 140)
    {
        SceneObject stage = Panel.AddWidget("Showcase", Place.Line(side + 24));
        stage.AddRays(light.WithAlpha(0.45f), Place.Sized(side * 1.9f, side * 1.9f));
        stage.SiblingIndex = 0;
        return stage.AddWidget("Subject", Place.Sized(side, side));
    }
}
