namespace Gloomreach.Engine;

/// <summary>Where and how one widget appears on the screen.</summary>
/// <param name="ToScreen">From interface units, counted from the widget's lower left corner, to pixels with y up.</param>
/// <param name="Size">In interface units.</param>
/// <param name="Clip">The part of the screen that the widget may touch, in pixels.</param>
/// <param name="Tint">Multiplies every colour.</param>
/// <param name="Greyness">From 0, full colour, to 1, none.</param>
public readonly record struct WidgetFrame(Matrix3x2 ToScreen, Vector2 Size, Rect Clip, Color Tint, float Greyness)
{
    public Rect Bounds => new(Vector2.Zero, Size);

    public Rect ScreenRect => Bounds.Transform(ToScreen);

    /// <summary>Pixels per interface unit.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    public static WidgetFrame Root(Matrix3x2 toScreen, Vector2 size) =>
        new(toScreen, size, new Rect(0, 0, Screen.Width, Screen.Height), Color.White, Greyness: 0);

    public bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Bounds.Contains(ToLocal(screenPoint));

    /// <summary>Not a number while the widget is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 fromScreen);
        return Vector2.Transform(screenPoint, fromScreen);
    }

    /// <summary>The frame of a part of this one, scaled and turned anticlockwise about a pivot given as a share of the part.</summary>
    public WidgetFrame Inner(Rect part, Vector2 pivot, Vector2 scale, float degrees)
    {
        Matrix3x2 local = Matrix3x2.CreateScale(scale);
        if (degrees != 0)
        {
            local *= Matrix3x2.CreateRotation(degrees * Maths.DegToRad);
        }

        Vector2 pivotOffset = part.Size * pivot;
        local.Translation = part.Min + pivotOffset - Vector2.TransformNormal(pivotOffset, local);
        return this with { ToScreen = local * ToScreen, Size = part.Size };
    }
}
