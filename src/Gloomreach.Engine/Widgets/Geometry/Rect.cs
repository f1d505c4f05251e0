/*
 * Stores one corner and a size and computes the other edges and tests from them, with Between
 * keeping the results of Intersect and Shrink from having negative sizes.
 */
namespace Gloomreach.Engine;

/// <summary>An upright rectangle; y points up, so <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// An inverted pair collapses to zero size at min, which is how disjoint rectangles intersect
    /// to an empty one.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The upper and right edges are excluded, so a point on the border of two neighbours lies in
    /// only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// Negative insets grow the rectangle, which WidgetWalk uses for its culling margin.
    /// </summary>
    public Rect Shrink(Insets by) => Between(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values keep extents positive under rotation: 4 by 2 turned by 90 degrees gives
        // (0, 4) + (2, 0), so 2 by 4.
        Vector2 across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        Vector2 upward = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), across + upward);
    }
}
