namespace Gloomreach.Content.Screens;

/// <summary>Adds the plain parts of a screen, each as a new child.</summary>
public static class Parts
{
    /// <summary>An empty widget; without a place it fills its parent.</summary>
    public static SceneObject AddWidget(this SceneObject parent, string name, Place? place = null) =>
        (place ?? Place.Fill()).ApplyTo(parent.AddChild(name)).Owner;

    /// <summary>Without a sprite it is a plain rectangle, until the rules give it a picture.</summary>
    public static Image AddImage(
        this SceneObject parent, string name, Sprite? sprite, Place? place = null, Color? color = null) =>
        parent.AddWidget(name, place).Add(new Image { Sprite = sprite ?? Skin.Plain, Color = color ?? Color.White });

    /// <summary>A plate to put other widgets on; the pointer does not pass through it.</summary>
    public static SceneObject AddPlate(this SceneObject parent, string name, Sprite face, Place? place = null) =>
        parent.AddWidget(name, place).Add(new Image { Sprite = face, BlocksPointer = true }).Owner;

    /// <summary>A text that is shown as it stands, such as a number.</summary>
    public static Label AddLabel(this SceneObject parent, string name, TextStyle style, Place? place = null, string text = "") =>
        parent.AddWidget(name, place).Add(style.NewLabel(text));

    /// <summary>A text from the text table; leave the key out when the rules choose it.</summary>
    public static TextController AddText(
        this SceneObject parent, string name, TextStyle style, Place? place = null, string key = "") =>
        parent.AddLabel(name, style, place).Owner.Add(new TextController { localizationLabel = key });

    public static SceneObject AddRow(
        this SceneObject parent, string name, Place? place = null, float spacing = 8, Vector2? alignment = null) =>
        parent.AddWidget(name, place).Add(new RowLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center }).Owner;

    public static SceneObject AddColumn(
        this SceneObject parent, string name, Place? place = null, float spacing = 8, Vector2? alignment = null) =>
        parent.AddWidget(name, place).Add(new ColumnLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Top }).Owner;

    public static GridLayout AddGrid(this SceneObject parent, string name, Place? place, Vector2? cell, float spacing = 8) =>
        parent.AddWidget(name, place).Add(new GridLayout { CellSize = cell, Spacing = new Vector2(spacing) });

    /// <summary>A bar; its trail, if it has one, is a pale stretch that lags behind a falling value.</summary>
    public static Slider AddBar(this SceneObject parent, string name, Color color, Place place, bool hasTrail = false)
    {
        const float Border = 3.5f;
        SceneObject track = parent.AddImage(name, Skin.BarTrack, place).Owner;
        List<Image> fills = [];
        if (hasTrail)
        {
            fills.Add(AddFill("Trail", Skin.Disc, Inks.PaleGold, easing: 0.9f));
        }

        fills.Add(AddFill("Fill", Skin.BarFill, color, easing: 0.15f));
        return track.Add(new Slider { Fills = fills });

        Image AddFill(string part, Sprite face, Color tint, float easing) =>
            track.AddWidget(part, Place.Fill(Border)).Add(new Image { Sprite = face, Color = tint, FillEasing = easing });
    }

    /// <summary>A dark pill with an icon at its left end; returns the label for its number.</summary>
    public static Label AddCounter(this SceneObject parent, string name, Sprite icon, Place place)
    {
        float height = place.Size.Y;
        SceneObject pill = parent.AddImage(name, Skin.Pill, place).Owner;
        pill.AddImage("Icon", icon, Place.Around(Anchor.Left, height * 0.45f, 0, height * 1.1f, height * 1.1f));
        return pill.AddLabel(
            "Amount", TextStyle.Strong.Sized((int)(height * 0.6f)), Place.Fill(new Insets(height, 0, height * 0.3f, 0)), "0");
    }

    /// <summary>A ribbon with a heading on it.</summary>
    public static TextController AddRibbon(this SceneObject parent, Place place, string key = "", Color? color = null) =>
        parent.AddImage("Ribbon", Skin.Ribbon, place, color ?? Inks.Violet).Owner
            .AddText("Heading", TextStyle.Heading, Place.Fill(new Insets(18, 0, 18, Skin.Lip)), key);

    /// <summary>Slowly turning beams, to put behind a prize.</summary>
    public static Image AddRays(this SceneObject parent, Color color, Place place) =>
        parent.AddImage("Rays", Skin.Rays, place, color).With(new Sway { Spin = -12, Swell = 0.04f, Period = 3 });

    /// <summary>A scrolling list; give its <see cref="ScrollView.Content"/> a column or grid layout.</summary>
    public static ScrollView AddScrollView(this SceneObject parent, string name, Place? place = null)
    {
        SceneObject view = parent.AddWidget(name, place);
        return view.Add(new ScrollView
        {
            Content = view.AddWidget("Content", Place.Line()),
            Thumb = view.AddImage("Thumb", Skin.Disc, Place.Sized(5, 0), Inks.Edge.WithAlpha(0.6f)).Rect,
        });
    }

    /// <summary>Adds another component, such as an effect, beside this one.</summary>
    public static T With<T>(this T widget, Component companion)
        where T : Component
    {
        widget.Owner.Add(companion);
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Owner.SetActive(false);
        return widget;
    }

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.SetActive(false);
        return widget;
    }
}
