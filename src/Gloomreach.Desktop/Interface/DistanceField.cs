/*
 * Turns a figure's contours into a grid of bytes. Paint moves the contours into texel space as
 * edges, cuts these into short pieces, and lets each piece that parts inside from outside lower
 * the squared distances around it. A second pass, row by row, takes the roots, signs them by
 * winding number and scales them to bytes. The methods keep no state between calls; the arrays
 * that Paint makes are handed from step to step.
 */
using System.Runtime.CompilerServices;

namespace Gloomreach.Desktop.Interface;

/// <summary>Paints the signed distance to a figure's border, from which the figure can be drawn sharp at any size.</summary>
internal static class DistanceField
{
    private const float LongestPiece = 1.5f;
    private const float Probe = 0.05f;

    /// <summary>Rows from the bottom: 0 at <paramref name="reach"/> texels outside the border, 255 as far inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Paint(Figure figure, Matrix3x2 toTexels, int width, int height, int reach)
    {
        Edge[] edges = [.. figure.Contours.SelectMany(contour => EdgesOf(contour, toTexels))];
        float[] nearest = new float[width * height];
        // Starting from the square of the reach caps each distance at the reach, which keeps the
        // scaled values below within 0 to 255.
        Array.Fill(nearest, reach * reach);
        foreach (Edge piece in edges.SelectMany(Split).Where(piece => IsOnBorder(piece, edges)))
        {
            Stamp(piece, nearest, width, reach);
        }

        byte[] texels = new byte[nearest.Length];
        for (int y = 0; y < height; y++)
        {
            // An edge that does not cross the row's centre line cannot change a winding number on
            // it, so the texels of the row need not test it.
            Edge[] crossing = Array.FindAll(edges, edge => edge.Crosses(y + 0.5f));
            for (int x = 0; x < width; x++)
            {
                float distance = MathF.Sqrt(nearest[y * width + x]) * (IsInside(x + 0.5f, y + 0.5f, crossing) ? 1 : -1);
                // With a reach of 9, a distance of -9 gives 0, one of 4.5 gives 0.75 * 255 =
                // 191.25 and so 191, and 9 gives 255.
                texels[y * width + x] = (byte)MathF.Round((0.5f + distance / (2 * reach)) * byte.MaxValue);
            }
        }

        return texels;
    }

    private static IEnumerable<Edge> EdgesOf(Vector2[] contour, Matrix3x2 transform) => contour
        .Select(
            (point, i) =>
                new Edge(Vector2.Transform(point, transform), Vector2.Transform(contour[(i + 1) % contour.Length], transform)))
        .Where(edge => edge.From != edge.To);

    private static IEnumerable<Edge> Split(Edge edge)
    {
        // A length of 4 gives 2.67, so 3 pieces of 1.33 each. They must be short because
        // IsOnBorder keeps or drops a piece whole, judging by its middle.
        int count = (int)MathF.Ceiling(Vector2.Distance(edge.From, edge.To) / LongestPiece);
        Vector2 step = (edge.To - edge.From) / count;
        return Enumerable.Range(0, count).Select(i => new Edge(edge.From + step * i, edge.From + step * (i + 1)));
    }

    /// <summary>Where contours overlap, their buried stretches must not leave seams.</summary>
    private static bool IsOnBorder(Edge piece, Edge[] edges)
    {
        Vector2 along = Vector2.Normalize(piece.To - piece.From) * Probe;
        Vector2 middle = (piece.From + piece.To) / 2;
        // The two points lie a probe's length to either side of the middle. If both are inside,
        // another contour covers this stretch and it is no border.
        return IsInside(middle.X - along.Y, middle.Y + along.X, edges) != IsInside(middle.X + along.Y, middle.Y - along.X, edges);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsInside(float x, float y, Edge[] edges)
    {
        int winding = 0;
        foreach (Edge edge in edges)
        {
            // Counts the edges to the left of the point. A level edge never crosses, so the
            // division is never by zero.
            if (edge.Crosses(y) && edge.From.X + (y - edge.From.Y) / (edge.To.Y - edge.From.Y) * (edge.To.X - edge.From.X) < x)
            {
                winding += edge.To.Y > edge.From.Y ? 1 : -1;
            }
        }

        return winding != 0;
    }

    /// <summary>Lowers the squared distances of the texels within reach of a piece of the border.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Stamp(Edge piece, float[] nearest, int width, int reach)
    {
        (float alongX, float alongY) = (piece.To.X - piece.From.X, piece.To.Y - piece.From.Y);
        float lengthSquared = alongX * alongX + alongY * alongY;
        Vector2 first = Vector2.Max(Vector2.Zero, Vector2.Min(piece.From, piece.To) - new Vector2(reach));
        Vector2 last =
            Vector2.Min(new Vector2(width - 1, nearest.Length / width - 1), Vector2.Max(piece.From, piece.To) + new Vector2(reach));
        for (int y = (int)first.Y; y <= last.Y; y++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                (float dx, float dy) = (x + 0.5f - piece.From.X, y + 0.5f - piece.From.Y);
                // Projects the texel's centre onto the piece. The clamp makes an end of the piece
                // the nearest point for texels that lie past it.
                float t = Math.Clamp((dx * alongX + dy * alongY) / lengthSquared, 0, 1);
                (dx, dy) = (dx - alongX * t, dy - alongY * t);
                nearest[y * width + x] = MathF.Min(nearest[y * width + x], dx * dx + dy * dy);
            }
        }
    }

    private readonly struct Edge(Vector2 from, Vector2 to)
    {
        public readonly Vector2 From = from;
        public readonly Vector2 To = to;

        /// <summary>
        /// Counts a corner on the line once: at y = 2, an edge from 0 to 2 does not cross but one
        /// from 2 to 4 does.
        /// </summary>
        public bool Crosses(float y) => From.Y <= y != To.Y <= y;
    }
}
