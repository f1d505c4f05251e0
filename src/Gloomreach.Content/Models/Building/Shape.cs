using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gloomreach.Content.Models;

/// <summary>Some faces of a mesh being built. Each method changes them at once, about the origin, and returns the shape.</summary>
public sealed class Shape
{
    private const float SamePoint = 1e-10f;
    private const float EdgeOn = 0.001f;

    private readonly List<MeshVertex> corners = [];
    private readonly List<(int Start, int Count)> faces = [];

    /// <summary>An empty shape with room to spare its lists from growing: a room is made of some ten thousand shapes.</summary>
    internal Shape(int faceCount, int cornerCount) => (faces.Capacity, corners.Capacity) = (faceCount, cornerCount);

    internal Shape(List<Shape> parts)
        : this(parts.Sum(part => part.faces.Count), parts.Sum(part => part.corners.Count)) => parts.ForEach(Append);

    internal Shape(MeshData data)
    {
        corners.AddRange(data.Indices.Select(index => data.Vertices[index]));
        faces.AddRange(Enumerable.Range(0, data.TriangleCount).Select(triangle => (triangle * 3, 3)));
    }

    /// <summary>Changes one corner of a face.</summary>
    public delegate void CornerEdit(ref MeshVertex corner);

    private Span<MeshVertex> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Moves the shape by an offset.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>
    /// Turns by degrees, about z, then x, then y. Positive x tips the top forward; positive z tips it to the left.
    /// </summary>
    public Shape Turn(float x, float y, float z) => Transform(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public Shape Yaw(float degrees) => Turn(0, degrees, 0);

    /// <summary>Turns the shape so that what pointed up points along the direction.</summary>
    public Shape Aim(float x, float y, float z) =>
        Transform(Matrix4x4.CreateFromQuaternion(Rings.Swing(Vector3.UnitY, new Vector3(x, y, z).Normalized())));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Narrows (or widens) the shape from its foot to this share of its width at the top.</summary>
    public Shape Taper(float top) => Taper(top, top);

    public Shape Taper(float x, float z) =>
        ByHeight((ref corner, height) => corner.Position *= Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), height));

    /// <summary>Slides the top sideways and leaves the foot where it is.</summary>
    public Shape Lean(float x, float z) => ByHeight((ref corner, height) => corner.Position += new Vector3(x, 0, z) * height);

    /// <summary>Like <see cref="Lean"/>, but curving: most of the slide is near the top.</summary>
    public Shape Bend(float x, float z) =>
        ByHeight((ref corner, height) => corner.Position += new Vector3(x, 0, z) * height * height);

    /// <summary>Moves every point by a function of its position.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Edit((ref corner) => corner.Position = move(corner.Position));

    /// <summary>Shakes the points by up to an amount, for a hewn or worn look.</summary>
    public Shape Jitter(float amount, int seed = 0) => Warp(point =>
    {
        int place = (int)MathF.Round(point.X * 97) * 7919 + (int)MathF.Round(point.Y * 97) * 613 + (int)MathF.Round(point.Z * 97);
        var roll = new Vector3(Noise.Hash(place, seed, 0), Noise.Hash(place, seed, 1), Noise.Hash(place, seed, 2));
        return point + (roll * 2 - Vector3.One) * amount;
    });

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Shape Transform(Matrix4x4 matrix)
    {
        foreach (ref MeshVertex corner in Corners)
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
        }

        return matrix.IsMirrored() ? InsideOut() : this;
    }

    /// <summary>Adds the mirror image on the other side of x = 0.</summary>
    public Shape Mirror() => Copies(2, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the mirror image on the other side of z = 0.</summary>
    public Shape MirrorZ() => Copies(2, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes this many in all, evenly spread around the y axis.</summary>
    public Shape Around(int count) => Copies(count, Matrix4x4.CreateRotationY(MathF.Tau / count));

    /// <summary>Makes this many in all, each a step on from the last.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Copies(count, Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Makes the shape shine in its own colour, without an outline.</summary>
    public Shape Glow(float amount = 1) => Edit((ref corner) => (corner.Glow, corner.HasOutline) = (amount, false));

    /// <summary>For details such as eyes and buckles, which an outline would smother.</summary>
    public Shape NoOutline() => Edit(static (ref corner) => corner.HasOutline = false);

    /// <summary>Gives the outline back after <see cref="Glow"/>.</summary>
    public Shape Outlined() => Edit(static (ref corner) => corner.HasOutline = true);

    /// <summary>Blends from the shape's colour at its foot to another at its top.</summary>
    public Shape FadeUp(Color top) => ByHeight((ref corner, height) => corner.Color = Color.Lerp(corner.Color, top, height));

    /// <summary>Blends from the shape's colour at its top to another at its foot.</summary>
    public Shape FadeDown(Color foot) => ByHeight((ref corner, height) => corner.Color = Color.Lerp(foot, corner.Color, height));

    /// <summary>Recolours the faces whose centre passes the test.</summary>
    public Shape Paint(Color color, Func<Vector3, bool> where) => PaintFaces((_, center, _, old) => where(center) ? color : old);

    /// <summary>Recolours the faces that look up, as moss or snow would.</summary>
    public Shape PaintTop(Color color, float steepness = 0.6f) =>
        PaintFaces((_, _, normal, old) => normal.Y > steepness ? color : old);

    /// <summary>Makes each face a little lighter or darker than the next.</summary>
    public Shape Mottle(float amount = 0.08f, int seed = 0) =>
        PaintFaces((face, _, _, old) => old.Shade(1 + amount * (Noise.Hash(face, seed) * 2 - 1)));

    /// <summary>Lets the top drift in the wind by up to a distance; for something that hangs, the foot.</summary>
    public Shape Sway(float distance, bool hangs = false) =>
        ByHeight((ref corner, height) => corner.Sway = distance * (hangs ? 1 - height : height));

    /// <summary>Lets the top dance like a flame by up to a distance.</summary>
    public Shape Flicker(float distance) => Sway(-distance);

    /// <summary>Splits every face into triangles that each catch the light in their own way.</summary>
    public Shape Facet()
    {
        MeshVertex[] triangles = [.. Triangles().Select(index => corners[index])];
        corners.Clear();
        corners.AddRange(triangles);
        faces.Clear();
        faces.AddRange(Enumerable.Range(0, triangles.Length / 3).Select(triangle => (triangle * 3, 3)));
        return this;
    }

    /// <summary>Drops the faces that cannot be seen by looking along a direction.</summary>
    public Shape SeenAlong(Vector3 view)
    {
        faces.RemoveAll(face => Vector3.Dot(NormalOf(Corners.Slice(face.Start, face.Count)), view) >= -EdgeOn);
        int kept = 0;
        for (int i = 0; i < faces.Count; i++)
        {
            Corners.Slice(faces[i].Start, faces[i].Count).CopyTo(Corners[kept..]);
            faces[i] = (kept, faces[i].Count);
            kept += faces[i].Count;
        }

        CollectionsMarshal.SetCount(corners, kept);
        return this;
    }

    public Shape Edit(CornerEdit edit)
    {
        foreach (ref MeshVertex corner in Corners)
        {
            edit(ref corner);
        }

        return this;
    }

    /// <summary>Finishes the shape; <paramref name="bake"/>, if given, works out each corner's light once and for all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshData ToData(CornerEdit? bake = null)
    {
        foreach ((int start, int count) in faces)
        {
            Span<MeshVertex> face = Corners.Slice(start, count);
            Vector3 normal = NormalOf(face);
            foreach (ref MeshVertex corner in face)
            {
                corner.Normal = normal;
                bake?.Invoke(ref corner);
            }
        }

        return new MeshData([.. corners], Triangles(), isBaked: bake is not null);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Shape AddFace(Color color, params ReadOnlySpan<Vector3> points)
    {
        int start = corners.Count;
        for (int i = 0; i < points.Length; i++)
        {
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) > SamePoint)
            {
                corners.Add(new MeshVertex { Position = points[i], Color = color, HasOutline = true });
            }
        }

        int count = corners.Count - start;
        if (count >= 3)
        {
            faces.Add((start, count));
        }
        else
        {
            corners.RemoveRange(start, count);
        }

        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 NormalOf(ReadOnlySpan<MeshVertex> face)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < face.Length; i++)
        {
            sum += Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position);
        }

        return sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum);
    }

    private int[] Triangles()
    {
        int[] indices = new int[3 * (corners.Count - 2 * faces.Count)];
        int next = 0;
        foreach ((int start, int count) in faces)
        {
            for (int i = 2; i < count; i++)
            {
                indices[next++] = start;
                indices[next++] = start + i - 1;
                indices[next++] = start + i;
            }
        }

        return indices;
    }

    private void Append(Shape other)
    {
        foreach ((int start, int count) in other.faces)
        {
            faces.Add((start + corners.Count, count));
        }

        corners.AddRange(other.corners);
    }

    private Shape Copies(int count, Matrix4x4 step)
    {
        var copy = new Shape([this]);
        corners.EnsureCapacity(count * corners.Count);
        for (int i = 1; i < count; i++)
        {
            Append(copy.Transform(step));
        }

        return this;
    }

    private Shape InsideOut()
    {
        faces.ForEach(face => corners.Reverse(face.Start, face.Count));
        return this;
    }

    private Shape PaintFaces(Func<int, Vector3, Vector3, Color, Color> paint)
    {
        for (int i = 0; i < faces.Count; i++)
        {
            Span<MeshVertex> face = Corners.Slice(faces[i].Start, faces[i].Count);
            Vector3 normal = NormalOf(face);
            Vector3 center = Vector3.Zero;
            foreach (ref MeshVertex corner in face)
            {
                center += corner.Position / face.Length;
            }

            foreach (ref MeshVertex corner in face)
            {
                corner.Color = paint(i, center, normal, corner.Color);
            }
        }

        return this;
    }

    private Shape ByHeight(HeightEdit edit)
    {
        float low = float.MaxValue;
        float high = float.MinValue;
        foreach (ref MeshVertex corner in Corners)
        {
            low = MathF.Min(low, corner.Position.Y);
            high = MathF.Max(high, corner.Position.Y);
        }

        return Edit((ref corner) => edit(ref corner, high > low ? (corner.Position.Y - low) / (high - low) : 1));
    }

    private delegate void HeightEdit(ref MeshVertex corner, float height);
}
