namespace Gloomreach.Engine;

/// <summary>Text in a rectangle. Runs of it can be coloured with <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly TextLayout layout = new();
    private string? capitals;

    public string Text
    {
        get;
        set => (field, capitals) = (value, null);
    } = "";

    /// <summary>Shows the text in capitals; such a text cannot have coloured runs.</summary>
    public bool IsAllCaps { get; init; }

    /// <summary>The height of an em in interface units.</summary>
    public int FontSize { get; set; } = 20;

    public bool IsBold { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>The share of <see cref="FontSize"/> down to which a text shrinks in order to fit; 1 never shrinks it.</summary>
    public float MinScale { get; set; } = 0.6f;

    /// <summary>As a share of the font size, up to about 0.14.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is drawn out below the letters, as a share of the font size.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>Multiplies the colour towards the foot of each line.</summary>
    public Color FootShade { get; set; } = Color.White;

    private string ShownText => IsAllCaps ? capitals ??= Text.ToUpperInvariant() : Text;

    private TextRequest Request => new(ShownText, IsBold ? Typeface.Bold : Typeface.Regular, FontSize, Wraps, MinScale);

    /// <summary>The lines for a rectangle of this size. The result is reused until something changes.</summary>
    public TextLayout LayOut(Vector2 size) => layout.Fit(Request, size);

    float IMeasurable.MeasureWidth() => layout.MeasureWidth(Request);

    float IMeasurable.MeasureHeight(float width) => layout.MeasureHeight(Request, width);
}
