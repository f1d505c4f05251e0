namespace Gloomreach.Content.Icons;

/// <summary>Joins simple pieces, which may overlap, into one figure. By habit they are drawn from -1 to 1 with y up.</summary>
public sealed class FigureBuilder
{
    private const int DiscCorners = 32;

    private readonly List<Vector2[]> contours = [];

    public FigureBuilder Polygon(params (float X, float Y)[] corners) =>
        Add(corners.Select(corner => new Vector2(corner.X, corner.Y)));

    /// <summary>A polygon given by its right half, from the top down.</summary>
    public FigureBuilder Mirrored(params (float X, float Y)[] half) =>
        Polygon([.. half, .. Enumerable.Reverse(half).Select(corner => (-corner.X, corner.Y))]);

    public FigureBuilder Disc(float x, float y, float radius) => Add(Circle(x, y, radius));

    /// <summary>Cuts a disc out of a piece that is not overlapped there.</summary>
    public FigureBuilder Hole(float x, float y, float radius) => Add(Circle(x, y, radius), isHole: true);

    public FigureBuilder Hole(params (float X, float Y)[] corners) =>
        Add(corners.Select(corner => new Vector2(corner.X, corner.Y)), isHole: true);

    /// <summary>A star about the origin with a point at the top; equal radii give a regular polygon.</summary>
    public FigureBuilder Star(int points, float outer, float inner) =>
        Add(Enumerable.Range(0, 2 * points).Select(i => Towards(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>A line through points, with round joints and ends.</summary>
    public FigureBuilder Stroke(float width, params (float X, float Y)[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1), (a, b) => (new Vector2(a.X, a.Y), new Vector2(b.X, b.Y))))
        {
            Vector2 side = Across(to - from) * width / 2;
            Add([from - side, to - side, to + side, from + side]);
        }

        return points.Aggregate(this, (figure, point) => figure.Disc(point.X, point.Y, width / 2));
    }

    /// <summary>A stroke that ends in an arrowhead, whose tip is the last point.</summary>
    public FigureBuilder Arrow(float width, params (float X, float Y)[] points)
    {
        var tip = new Vector2(points[^1].X, points[^1].Y);
        Vector2 along = Vector2.Normalize(tip - new Vector2(points[^2].X, points[^2].Y));
        Vector2 neck = tip - along * width * 2.1f;
        Vector2 barbs = tip - along * width * 2.7f;
        Vector2 side = Across(along) * width * 1.6f;
        return Stroke(width, [.. points[..^1], (neck.X, neck.Y)])
            .Add([tip, barbs + side, neck - along * width * 0.1f, barbs - side]);
    }

    /// <summary>Turns everything so far anticlockwise about the origin.</summary>
    public FigureBuilder Turn(float degrees)
    {
        Matrix3x2 turn = Matrix3x2.CreateRotation(degrees * Maths.DegToRad);
        for (int i = 0; i < contours.Count; i++)
        {
            contours[i] = Array.ConvertAll(contours[i], point => Vector2.Transform(point, turn));
        }

        return this;
    }

    public Figure Build() => new([.. contours]);

    private static Vector2 Towards(float degrees) =>
        new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    private static Vector2 Across(Vector2 direction) => Vector2.Normalize(new Vector2(-direction.Y, direction.X));

    private static IEnumerable<Vector2> Circle(float x, float y, float radius) =>
        Enumerable.Range(0, DiscCorners).Select(i => new Vector2(x, y) + Towards(360f * i / DiscCorners) * radius);

    /// <summary>Pieces all wind one way, so that they add up where they overlap; holes wind the other.</summary>
    private FigureBuilder Add(IEnumerable<Vector2> corners, bool isHole = false)
    {
        Vector2[] contour = [.. corners];
        float area = contour.Select((point, i) => Vector2.Cross(point, contour[(i + 1) % contour.Length])).Sum();
        if (area < 0 != isHole)
        {
            Array.Reverse(contour);
        }

        contours.Add(contour);
        return this;
    }
}
