namespace Gloomreach.Engine;

/// <summary>A widget's rectangle, in interface units with y up. Scale and the turn about z are its owner's.</summary>
/// <remarks>An object without one takes up the whole rectangle of its parent.</remarks>
public sealed class UiRect : Component
{
    /// <summary>The anchors are shares of the parent's rectangle; when they differ, the widget stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point that is placed, and that the widget scales and turns about, as a share of its own size.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: simply the size, for a widget that does not stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Takes the width that its label or layout group asks for, but no less than <see cref="Size"/>.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Takes the height that its label or layout group asks for, but no less than <see cref="Size"/>.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>This widget's share of the room left over in a row or column.</summary>
    public float Flex { get; set; }

    /// <summary>Placed by its anchors even when its parent is a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>From the anchor, or from the place that a layout group gives, to the pivot: the owner's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
    }

    /// <summary>The pivot, in pixels from the lower left corner of the screen.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            WidgetFrame frame = Frame;
            return Vector2.Transform(frame.Size * Pivot, frame.ToScreen);
        }

        set
        {
            if (Matrix3x2.Invert(WidgetWalk.FrameOf(Owner.Parent).ToScreen, out Matrix3x2 fromScreen))
            {
                AnchoredPosition += Vector2.TransformNormal(value - ScreenPosition, fromScreen);
            }
        }
    }

    /// <summary>The upright box around the widget, in pixels.</summary>
    public Rect ScreenRect => Frame.ScreenRect;

    /// <summary>The size after stretching and layout.</summary>
    public Vector2 ResolvedSize => Frame.Size;

    /// <summary>Pixels per interface unit of this widget.</summary>
    public float ScaleFactor => Frame.Scale;

    internal WidgetFrame Frame => WidgetWalk.FrameOf(Owner);

    /// <summary>The place that the parent's layout group last gave this widget.</summary>
    internal Rect Slot { get; set; }

    internal float PreferredWidth => FitsWidth ? MathF.Max(Size.X, Owner.Find<IMeasurable>()?.MeasureWidth() ?? 0) : Size.X;

    internal float PreferredHeight(float width) =>
        FitsHeight ? MathF.Max(Size.Y, Owner.Find<IMeasurable>()?.MeasureHeight(width) ?? 0) : Size.Y;

    /// <summary>The width inside a parent of the given width.</summary>
    internal float WidthWithin(float parentWidth) => MathF.Max(0, (AnchorMax.X - AnchorMin.X) * parentWidth + PreferredWidth);

    internal float HeightWithin(float parentHeight, float width) =>
        MathF.Max(0, (AnchorMax.Y - AnchorMin.Y) * parentHeight + PreferredHeight(width));

    internal WidgetFrame FrameWithin(in WidgetFrame parent, bool isArranged)
    {
        Rect place = isArranged ? Slot : AnchoredWithin(parent.Size);
        Quaternion turn = Owner.LocalRotation;
        float degrees = turn.Z == 0 ? 0 : 2 * MathF.Atan2(turn.Z, turn.W) * Maths.RadToDeg;
        var scale = new Vector2(Owner.LocalScale.X, Owner.LocalScale.Y);
        return parent.Inner(place with { Min = place.Min + AnchoredPosition }, Pivot, scale, degrees);
    }

    private Rect AnchoredWithin(Vector2 parentSize)
    {
        float width = WidthWithin(parentSize.X);
        var size = new Vector2(width, HeightWithin(parentSize.Y, width));
        Vector2 anchor = (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parentSize;
        return new Rect(anchor - size * Pivot, size);
    }
}
