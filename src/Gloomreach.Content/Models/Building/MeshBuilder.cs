namespace Gloomreach.Content.Models;

/// <summary>
/// Makes a flat-shaded mesh from simple solids. Each is born at the origin and is then placed through the <see cref="Shape"/>
/// that comes back: <c>m.Ball(Palette.Fire, 0.1f).At(0.2f, 1.6f, 0.5f).Glow().Mirror()</c>. Models face +z.
/// </summary>
public sealed class MeshBuilder
{
    private const int TubeSides = 6;
    private const int TorusSides = 5;

    private readonly List<Shape> shapes = [];

    /// <summary>A mesh that is built when first drawn, possibly on another thread; keep it in a static field to share it.</summary>
    public static Mesh Define(Action<MeshBuilder> build, float reach = Mesh.DefaultReach) =>
        new(() => Build(build).ToData(), reach);

    /// <summary>Runs a description at once and returns all that it made as one shape.</summary>
    public static Shape Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.shapes is [Shape only] ? only : new Shape(builder.shapes);
    }

    /// <summary>Several solids that are placed, mirrored or repeated as one.</summary>
    public Shape Group(Action<MeshBuilder> build) => Add(Build(build));

    /// <summary>A copy of a finished mesh.</summary>
    public Shape Include(Mesh mesh) => Add(new Shape(mesh.Data));

    /// <summary>A box around the origin, its edges cut off by <paramref name="bevel"/>.</summary>
    public Shape Box(Color color, float width, float height, float depth, float bevel = 0) =>
        Block(color, width, height, depth, bevel).At(0, -height / 2, 0);

    /// <summary>A box that stands on the origin.</summary>
    public Shape Block(Color color, float width, float height, float depth, float bevel = 0)
    {
        float x = width / 2;
        float z = depth / 2;
        bevel = MathF.Min(bevel, MathF.Min(height / 2, MathF.Min(x, z)));
        return bevel <= 0
            ? Skin(color, Rings.Rectangle(x, z, 0), Rings.Rectangle(x, z, height))
            : Skin(
                color,
                Rings.Rectangle(x - bevel, z - bevel, 0, 0),
                Rings.Rectangle(x, z, bevel, bevel),
                Rings.Rectangle(x, z, height - bevel, bevel),
                Rings.Rectangle(x - bevel, z - bevel, height, 0));
    }

    /// <summary>A standing box with only its top edges cut off: a cheap stone for floors and walls.</summary>
    public Shape Slab(Color color, float width, float height, float depth, float bevel)
    {
        float x = width / 2;
        float z = depth / 2;
        return Skin(
            color,
            Rings.Rectangle(x, z, 0),
            Rings.Rectangle(x, z, height - bevel),
            Rings.Rectangle(x - bevel, z - bevel, height));
    }

    /// <summary>A faceted ball around the origin.</summary>
    public Shape Ball(Color color, float radius, int sides = 8) => Round(color, radius, sides, -90, Math.Max(3, sides * 2 / 3));

    /// <summary>The upper half of a ball, standing on the origin.</summary>
    public Shape Dome(Color color, float radius, int sides = 8) => Round(color, radius, sides, 0, Math.Max(2, sides / 3 + 1));

    /// <summary>A lumpy ball around the origin; each seed gives another.</summary>
    public Shape Rock(Color color, float radius, int seed = 0, int sides = 6) =>
        Ball(color, radius, sides).Jitter(radius * 0.2f, seed).Facet();

    /// <summary>Two pyramids base to base, around the origin.</summary>
    public Shape Gem(Color color, float radius, float height, int sides = 4) =>
        Lathe(color, sides, (0, -height / 2), (radius, 0), (0, height / 2));

    /// <summary>A cone that stands on the origin.</summary>
    public Shape Cone(Color color, float radius, float height, int sides = 6) => Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>A cylinder that stands on the origin; <paramref name="top"/> is another radius for its upper end.</summary>
    public Shape Cylinder(Color color, float radius, float height, int sides = 8, float? top = null) =>
        Lathe(color, sides, (radius, 0), (top ?? radius, height));

    /// <summary>Turns a profile, listed from the bottom up, about the y axis and closes both ends.</summary>
    public Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Skin(color, Array.ConvertAll(profile, point => Rings.Circle(point.Radius, point.Y, sides)));

    /// <summary>A level ring around the origin; with a smaller <paramref name="arc"/>, the part of one that faces +z.</summary>
    public Shape Torus(Color color, float radius, float thickness, int sides = 12, float arc = 360)
    {
        var rings = new Vector3[sides + 1][];
        for (int i = 0; i <= sides; i++)
        {
            Quaternion turn = Rotations.Yaw(arc * ((float)i / sides - 0.5f));
            Vector3 center = Vector3.Transform(new Vector3(0, 0, radius), turn);
            rings[i] = Rings.Around(center, turn * Rings.Swing(Vector3.UnitY, Vector3.UnitX), thickness / 2, TorusSides);
        }

        return Add(Rings.Skin(color, rings, closesStart: arc < 360, closesEnd: arc < 360));
    }

    /// <summary>A rod through the points whose radius runs from one value to another: a limb, horn, tail or branch.</summary>
    public Shape Tube(Color color, float startRadius, float endRadius, params Vector3[] points)
    {
        var rings = new Vector3[points.Length][];
        Vector3 heading = Vector3.UnitY;
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 next = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized();
            frame = Rings.Swing(heading, next) * frame;
            heading = next;
            rings[i] = Rings.Around(points[i], frame, float.Lerp(startRadius, endRadius, i / (points.Length - 1f)), TubeSides);
        }

        return Skin(color, rings);
    }

    /// <summary>A plate cut to an outline in the x-y plane, concave or not, with its thickness around z = 0.</summary>
    public Shape Extrude(Color color, float thickness, params (float X, float Y)[] outline)
    {
        Vector3[] points = Outlines.Anticlockwise(outline);
        var half = new Vector3(0, 0, thickness / 2);
        Vector3[] back = Array.ConvertAll(points, point => point - half);
        Vector3[] front = Array.ConvertAll(points, point => point + half);
        Shape shape = Rings.Skin(color, [back, front], closesStart: false, closesEnd: false);
        foreach ((int a, int b, int c) in Outlines.Triangulate(points))
        {
            shape.AddFace(color, front[a], front[b], front[c]);
            shape.AddFace(color, back[c], back[b], back[a]);
        }

        return Add(shape);
    }

    /// <summary>An outline in the x-y plane that is sharp all round and thickest in its middle: a blade, leaf or star.</summary>
    public Shape Blade(Color color, float thickness, params (float X, float Y)[] outline)
    {
        Vector3[] edge = Outlines.Anticlockwise(outline);
        Vector3 middle = edge.Aggregate(Vector3.Add) / edge.Length;
        var half = new Vector3(0, 0, thickness / 2);
        return Skin(color, Array.ConvertAll(edge, _ => middle - half), edge, Array.ConvertAll(edge, _ => middle + half));
    }

    /// <summary>A flat disc that faces up.</summary>
    public Shape Disc(Color color, float radius, int sides = 10) => Face(color, Rings.Circle(radius, 0, sides));

    /// <summary>A flat rectangle that faces up.</summary>
    public Shape Plane(Color color, float width, float depth) => Face(color, Rings.Rectangle(width / 2, depth / 2, 0));

    /// <summary>One convex face, seen from the side on which its points run clockwise.</summary>
    public Shape Face(Color color, params ReadOnlySpan<Vector3> points) =>
        Add(new Shape(faceCount: 1, points.Length).AddFace(color, points)).NoOutline();

    private Shape Round(Color color, float radius, int sides, float fromLatitude, int bands)
    {
        var profile = new (float, float)[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(fromLatitude, 90, (float)i / bands) / 180);
            profile[i] = (cos * radius, sin * radius);
        }

        return Lathe(color, sides, profile);
    }

    private Shape Skin(Color color, params Vector3[][] rings) => Add(Rings.Skin(color, rings));

    private Shape Add(Shape shape)
    {
        shapes.Add(shape);
        return shape;
    }
}
