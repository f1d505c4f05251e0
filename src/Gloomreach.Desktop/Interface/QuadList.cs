using System.Runtime.InteropServices;
using Gloomreach.Desktop.Rendering;

namespace Gloomreach.Desktop.Interface;

/// <summary>Quads in drawing order, in as few runs as clipping and pictures allow.</summary>
internal sealed class QuadList
{
    private readonly List<Vertex> vertices = [];

    public List<Run> Runs { get; } = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The share of a turn, clockwise from the top, that is kept of the quads that follow.</summary>
    public float Sweep { get; set; } = 1;

    public void Clear()
    {
        vertices.Clear();
        Runs.Clear();
    }

    public void Add(in Quad quad, in WidgetFrame frame, Texture? picture = null)
    {
        Continue(frame.Clip, picture);
        if (Sweep >= 1)
        {
            AddCorners(quad, frame, [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]);
            return;
        }

        for (float start = 0; start < Sweep; start += 0.25f)
        {
            Vector2 corner = OnBorder(MathF.Min(Sweep, start + 0.125f));
            AddCorners(quad, frame, [Anchor.Center, OnBorder(start), corner, OnBorder(MathF.Min(Sweep, start + 0.25f))]);
        }
    }

    private static Vector2 OnBorder(float turn)
    {
        (float x, float y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void AddCorners(in Quad quad, in WidgetFrame frame, ReadOnlySpan<Vector2> shares)
    {
        var style = new Vector2((float)quad.Kind, 1 / MathF.Max(1, quad.Softness));
        foreach (Vector2 share in shares)
        {
            Vector4 fill = Vector4.Lerp(quad.Bottom, quad.Top, share.Y);
            uint packedFill = ColorPacking.Pack(fill);
            vertices.Add(new Vertex(
                Vector2.Transform(quad.Area.Min + quad.Area.Size * share, frame.ToScreen),
                quad.Coordinates.Min + quad.Coordinates.Size * share,
                quad.Measures,
                style,
                packedFill,
                quad.Edge == Vector4.Zero ? packedFill : ColorPacking.Pack(quad.Edge + fill * (1 - quad.Edge.W))));
        }
    }

    private void Continue(Rect clip, Texture? picture)
    {
        if (Runs.Count == 0 || Runs[^1].Clip != clip || (picture is not null && (Runs[^1].Picture ?? picture) != picture))
        {
            Runs.Add(new Run(vertices.Count, clip, picture));
        }
        else if (picture is not null)
        {
            Runs[^1] = Runs[^1] with { Picture = picture };
        }
    }

    /// <summary>The vertices from <paramref name="Start"/> up to the next run's share a clip and at most one picture.</summary>
    public readonly record struct Run(int Start, Rect Clip, Texture? Picture);

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public readonly record struct Vertex(Vector2 Position, Vector2 Coordinates, Vector4 Measures, Vector2 Style, uint Fill, uint Edge);
}
