namespace Gloomreach.Content.Screens;

/// <summary>Where a widget goes in its parent, in units of the 540 x 960 layout with y up.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; }

    /// <summary>The share of the room left over in a row or column.</summary>
    public float Flex { get; init; }

    /// <summary>Placed as it says even inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; init; }

    /// <summary>The whole parent, less a margin.</summary>
    public static Place Fill(Insets margin = default) => new(
        Anchor.BottomLeft,
        Anchor.TopRight,
        Anchor.Center,
        new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2,
        -margin.Total);

    /// <summary>The widget's own such point lies at an offset from that point of the parent.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>The widget's centre lies at an offset from a point of the parent.</summary>
    public static Place Around(Vector2 anchor, float x, float y, float width, float height) =>
        At(anchor, x, y, width, height) with { Pivot = Anchor.Center };

    /// <summary>In the middle of the parent, or wherever a row or column puts it.</summary>
    public static Place Sized(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    /// <summary>A band across the parent, some way down from its top.</summary>
    public static Place Top(float down, float height, float sides = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new Vector2(0, -down), new Vector2(-2 * sides, height));

    /// <summary>A band across the parent, some way up from its bottom.</summary>
    public static Place Bottom(float up, float height, float sides = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new Vector2(0, up), new Vector2(-2 * sides, height));

    /// <summary>An entry as wide as its column; without a height, as tall as its text or its own entries.</summary>
    public static Place Line(float? height = null) => Top(0, height ?? 0) with { FitsHeight = height is null };

    /// <summary>An entry of a row that is as wide as its text or its own entries.</summary>
    public static Place Snug(float height) => Sized(0, height) with { FitsWidth = true };

    /// <summary>A centred column from the parent's top to its bottom, which keeps its width in a wide window.</summary>
    public static Place Column(float width, float top = 0, float bottom = 0) =>
        new(Anchor.Bottom, Anchor.Top, Anchor.Center, new Vector2(0, (bottom - top) / 2), new Vector2(width, -top - bottom));

    public UiRect ApplyTo(SceneObject owner)
    {
        UiRect rect = owner.Find<UiRect>() ?? owner.Add(new UiRect());
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.Size) = this;
        (rect.FitsWidth, rect.FitsHeight, rect.Flex, rect.IgnoresLayout) = (FitsWidth, FitsHeight, Flex, IgnoresLayout);
        return rect;
    }
}
