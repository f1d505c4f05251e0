namespace Gloomreach.UI.Ingame;

/// <summary>Tells whether anything that a widget draws, but for a veil over the whole screen, lies in a rectangle.</summary>
/// <remarks>It takes the laid-out places, without the effects that only move a picture for a moment.</remarks>
internal sealed class DrawnOverlap : IWidgetVisitor
{
    /// <summary>Pixels by which a layout that fills the screen may fall short of it.</summary>
    private const float Rounding = 0.5f;

    private Rect area;
    private bool isFound;

    bool IWidgetVisitor.SeesEffects => false;

    /// <param name="area">In pixels.</param>
    public bool Overlaps(SceneObject widget, Rect area)
    {
        (this.area, isFound) = (area, false);
        Canvas.Visit(widget, this);
        return isFound;
    }

    void IWidgetVisitor.Visit(Component component, in WidgetFrame frame)
    {
        if (!isFound && component is Graphic graphic && IsDrawn(graphic, frame))
        {
            Rect drawn = frame.ScreenRect.Intersect(frame.Clip);
            isFound = drawn.Overlaps(area) && !IsVeil(drawn);
        }
    }

    private static bool IsDrawn(Graphic graphic, in WidgetFrame frame) =>
        graphic.Color.A * frame.Tint.A > 0 && graphic is not Label { Text: "" };

    private static bool IsVeil(Rect drawn) =>
        drawn.Min is { X: < Rounding, Y: < Rounding } && drawn.Max.X > Screen.Width - Rounding && drawn.Max.Y > Screen.Height - Rounding;
}
