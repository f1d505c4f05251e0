namespace Gloomreach.Engine;

/// <summary>The root of a tree of widgets that covers the screen.</summary>
/// <remarks>
/// The reference layout always fits whole; a window of another shape makes the canvas wider or taller than it.
/// A canvas below another widget is a root of its own, with its own place in the drawing order.
/// </remarks>
public class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(540, 960);

    /// <summary>Pixels per interface unit on a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Higher is drawn later and asked first. Among equals the canvas enabled last is on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels per interface unit.</summary>
    public virtual float ScaleFactor => ScreenScale;

    internal static WidgetFrame ScreenFrame =>
        WidgetFrame.Root(Matrix3x2.CreateScale(ScreenScale), new Vector2(Screen.Width, Screen.Height) / ScreenScale);

    internal virtual WidgetFrame Frame => ScreenFrame;

    /// <summary>Shows a visitor every widget of every canvas, from the back to the front.</summary>
    public static void VisitAll(IWidgetVisitor visitor)
    {
        foreach (Canvas canvas in CanvasStack.Current.BackToFront)
        {
            canvas.Accept(visitor);
        }
    }

    /// <summary>Shows a visitor one widget and everything shown within it, from the back to the front.</summary>
    public static void Visit(SceneObject widget, IWidgetVisitor visitor) =>
        WidgetWalk.Enter(widget, WidgetWalk.FrameOf(widget) with { Tint = widget.WorldTint }, visitor);

    /// <summary>Refills a list with every widget below this canvas that catches the pointer at a point, topmost first.</summary>
    public void Raycast(Vector2 screenPoint, List<SceneObject> hits) => HitTester.Current.Raycast(screenPoint, hits, this);

    internal virtual void Accept(IWidgetVisitor visitor) => WidgetWalk.Enter(Owner, Frame with { Tint = Owner.WorldTint }, visitor);

    protected override void OnEnable() => CanvasStack.Current.Add(this);

    protected override void OnDisable() => CanvasStack.Current.Remove(this);
}
