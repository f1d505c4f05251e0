namespace Gloomreach.Engine;

/// <summary>A flat figure made of closed polygons. Where they wind round a point at all, the figure is filled.</summary>
public sealed class Figure
{
    public Figure(params IReadOnlyList<Vector2[]> contours)
    {
        Contours = contours;
        Vector2[] points = [.. contours.SelectMany(contour => contour)];
        Bounds = points.Length == 0 ? default : Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public IReadOnlyList<Vector2[]> Contours { get; }

    public Rect Bounds { get; }
}
