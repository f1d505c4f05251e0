/*
 * Turns point lists into triangles: Anticlockwise settles the winding that Triangulate needs to
 * tell convex corners from reflex ones, and both judge direction by the sign of Turn.
 */
namespace Gloomreach.Content.Models;

/// <summary>Geometry of closed outlines in the x-y plane.</summary>
internal static class Outlines
{
    public static Vector3[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector3[] points = Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, 0));
        // Sums to twice the signed area: (0,0), (1,0), (1,1) gives 0 + 1 + 0 = 1, hence
        // anticlockwise.
        float area = points.Select((point, i) => Turn(Vector3.Zero, point, points[(i + 1) % points.Length])).Sum();
        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            // A position in left, not in points; it is 0 when no corner qualifies, so each pass
            // still drops a point and the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = Corner(i);
            // Reflex and straight corners fail the strict test; a remaining point inside the
            // triangle or on its edge also rules the corner out.
            return Turn(points[a], points[b], points[c]) > 0
                && !left.Exists(
                    other => other != a && other != b && other != c && Contains(points[a], points[b], points[c], points[other]));
        }
    }

    private static bool Contains(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
