namespace Gloomreach.Content.Models;

/// <summary>Cross-sections, and the skin over a stack of them, from which nearly every solid is made.</summary>
internal static class Rings
{
    /// <summary>A level circle with a flat side towards +z.</summary>
    public static Vector3[] Circle(float radius, float y, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            ring[i] = new Vector3(sin * radius, y, cos * radius);
        }

        return ring;
    }

    /// <summary>A level rectangle that reaches <paramref name="x"/> and <paramref name="z"/> either way.</summary>
    public static Vector3[] Rectangle(float x, float z, float y) => [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];

    /// <summary>A level rectangle with its corners cut; it always has eight points, so that any two can be joined.</summary>
    public static Vector3[] Rectangle(float x, float z, float y, float cut) =>
    [
        new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
        new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
    ];

    public static Vector3[] Around(Vector3 center, Quaternion frame, float radius, int sides) =>
        Array.ConvertAll(Circle(radius, 0, sides), point => center + Vector3.Transform(point, frame));

    /// <summary>The shortest turn from one unit direction to another.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to)
    {
        float alignment = Vector3.Dot(from, to);
        return alignment < -0.9999f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + alignment));
    }

    public static Shape Skin(Color color, Vector3[][] rings, bool closesStart = true, bool closesEnd = true)
    {
        var shape = new Shape(
            faceCount: (rings.Length - 1) * rings[0].Length + 2, cornerCount: (4 * rings.Length - 2) * rings[0].Length);
        for (int level = 0; level + 1 < rings.Length; level++)
        {
            Vector3[] lower = rings[level];
            Vector3[] upper = rings[level + 1];
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                shape.AddFace(color, lower[i], lower[next], upper[next], upper[i]);
            }
        }

        if (closesStart)
        {
            shape.AddFace(color, [.. Enumerable.Reverse(rings[0])]);
        }

        return closesEnd ? shape.AddFace(color, rings[^1]) : shape;
    }
}
