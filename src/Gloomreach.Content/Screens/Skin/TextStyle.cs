/*
 * Describes text as an immutable value and turns it into labels. The static presets are shared,
 * and each variation returns a changed copy, so calls chain, as in Strong.Sized(20).Left, without
 * touching the preset. NewLabel ends the chain by copying the style into a fresh Label.
 */
namespace Gloomreach.Content.Screens;

/// <summary>How a text looks. Vary one with <c>with</c>, or with the methods here.</summary>
public sealed record TextStyle(int Size, Color Color)
{
    public static TextStyle Title { get; } = new(44, Inks.PaleGold) { FootShade = Inks.Orange.Lighter(0.15f) };

    public static TextStyle Heading { get; } = new(30, Inks.Text);

    /// <summary>For buttons, names and numbers.</summary>
    public static TextStyle Strong { get; } = new(24, Inks.Text);

    public static TextStyle Small { get; } = new(16, Inks.Text);

    /// <summary>For sentences on a panel.</summary>
    public static TextStyle Body { get; } = new(20, Inks.SoftText) { IsBold = false, IsOutlined = false, Wraps = true };

    /// <summary>
    /// Must stay below Body: static initializers run in textual order, and Body would still be null
    /// here otherwise.
    /// </summary>
    public static TextStyle Note { get; } = Body with { Size = 16, Color = Inks.MutedText };

    public bool IsBold { get; init; } = true;

    public bool IsOutlined { get; init; } = true;

    public bool Wraps { get; init; }

    public bool IsAllCaps { get; init; }

    public Vector2 Alignment { get; init; } = Anchor.Center;

    public Color FootShade { get; init; } = Color.White;

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle AllCaps => this with { IsAllCaps = true };

    public TextStyle Sized(int size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>
    /// Small text gets a relatively thicker outline, capped at 0.11: size 44 gives about 0.073,
    /// size 16 would give 0.1125 and is capped. The cast to float prevents an integer division,
    /// which would yield 0 for sizes above 1.
    /// </summary>
    public Label NewLabel(string text = "") => new()
    {
        Text = text,
        FontSize = Size,
        Color = Color,
        IsBold = IsBold,
        Wraps = Wraps,
        IsAllCaps = IsAllCaps,
        Alignment = Alignment,
        FootShade = FootShade,
        OutlineColor = Inks.Outline,
        OutlineWidth = IsOutlined ? MathF.Min(0.11f, 0.05f + 1 / (float)Size) : 0,
        ShadowDrop = IsOutlined ? 0.07f : 0,
    };
}
