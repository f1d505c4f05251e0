/*
 * Receives components one by one, each with its frame, and passes visible labels and images to the
 * painters, which all add to one list of quads. The order of the visits is therefore the order of
 * drawing. An image's fill is applied here, by narrowing the frame or by setting the list's sweep.
 */
namespace Gloomreach.Desktop.Interface;

/// <summary>Turns the graphics of the widgets that it is shown into quads.</summary>
internal sealed class WidgetPainter : IWidgetVisitor
{
    /// <summary>How far, in interface units, a shadow or glow may reach out of its widget.</summary>
    private const float Overhang = 40;

    private readonly TextPainter text;

    public WidgetPainter(FigureAtlas atlas)
    {
        // Property initialisers run before the constructor's body, so the list already exists
        // here.
        Sprites = new SpritePainter(Quads, atlas);
        text = new TextPainter(Quads, atlas, Sprites);
    }

    public QuadList Quads { get; } = new();

    public SpritePainter Sprites { get; }

    public bool SeesEffects => true;

    public void Visit(Component component, in WidgetFrame frame)
    {
        // The scale must be above zero because box quads divide by it.
        if (component is not Graphic graphic || graphic.Color.A * frame.Tint.A <= 0 || frame.Scale <= 0)
        {
            return;
        }

        // Labels are not tested against the clip here, since TextPainter does so line by line.
        if (graphic is Label label)
        {
            text.Paint(label, frame);
        }
        else if (graphic is Image image && frame.Bounds.Shrink(-Overhang).Transform(frame.ToScreen).Overlaps(frame.Clip))
        {
            Paint(image, frame);
        }
    }

    private void Paint(Image image, WidgetFrame frame)
    {
        float fill = image.ShownFill;
        Quads.Sweep = image.FillMethod == FillMethod.Radial ? fill : 1;
        // A straight fill lays the image out in a smaller frame: at 0.25, a width of 200 becomes
        // 50, and a box has its border around those 50. A radial fill keeps the frame and cuts the
        // quads instead.
        frame = image.FillMethod switch
        {
            FillMethod.Horizontal => frame with { Size = frame.Size * new Vector2(fill, 1) },
            FillMethod.Vertical => frame with { Size = frame.Size * new Vector2(1, fill) },
            _ => frame,
        };

        if (image.Texture is { } texture)
        {
            Sprites.PaintTexture(texture, frame, image.Color, image.CornerRadius);
        }
        else
        {
            Sprites.Paint(image.Sprite, frame, image.Color);
        }

        // The list is shared, so a sweep left below 1 would also cut the quads of the widgets that
        // follow.
        Quads.Sweep = 1;
    }
}
