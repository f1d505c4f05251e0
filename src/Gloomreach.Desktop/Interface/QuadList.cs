using System.Runtime.InteropServices;
using Gloomreach.Desktop.Rendering;

namespace Gloomreach.Desktop.Interface;

/// <summary>Quads in drawing order, in runs that each take one call to draw.</summary>
/// <remarks>
/// Without a graphics card every pixel pays for every branch of its shader, and every call has a price too. So small quads
/// share the shader of their neighbours, while large ones get the cheapest that will do.
/// </remarks>
internal sealed class QuadList
{
    private const float PixelsWorthACall = 6000;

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
        Continue(quad.Kind, PixelsOf(quad, frame), frame.Clip, picture);
        if (Sweep >= 1)
        {
            AddPart(quad, frame, new Rect(0, 0, 1, 1));
            return;
        }

        for (float start = 0; start < Sweep; start += 0.25f)
        {
            Vector2 corner = OnBorder(MathF.Min(Sweep, start + 0.125f));
            AddCorners(quad, frame, [Anchor.Center, OnBorder(start), corner, OnBorder(MathF.Min(Sweep, start + 0.25f))]);
        }
    }

    /// <summary>Adds a box; a large one as a band along its border and, unless it is hollow, a flat middle.</summary>
    public void AddBox(in Quad quad, in WidgetFrame frame, bool isHollow)
    {
        Vector2 band = new Vector2(MathF.Max(quad.Measures.Z, MathF.Max(quad.Measures.W, quad.Softness)) + 2) / quad.Coordinates.Size;
        Rect middle = Rect.Between(band, Vector2.One - band);
        float pixels = PixelsOf(quad, frame);
        float middlePixels = pixels * middle.Size.X * middle.Size.Y;
        if (Sweep < 1 || middlePixels < PixelsWorthACall * (isHollow ? 0.2f : 3))
        {
            Add(quad, frame);
            return;
        }

        Continue(QuadKind.Box, pixels - middlePixels, frame.Clip, picture: null);
        AddPart(quad, frame, new Rect(0, 0, 1, band.Y));
        AddPart(quad, frame, new Rect(0, middle.Max.Y, 1, band.Y));
        AddPart(quad, frame, new Rect(0, band.Y, band.X, middle.Size.Y));
        AddPart(quad, frame, new Rect(middle.Max.X, band.Y, band.X, middle.Size.Y));
        if (!isHollow)
        {
            Continue(QuadKind.Flat, middlePixels, frame.Clip, picture: null);
            AddPart(quad, frame, middle);
        }
    }

    /// <summary>The size up to which a simpler quad is cheaper under this kind's shader than in a call of its own.</summary>
    private static float Allowance(QuadKind kind) => kind == QuadKind.Picture ? PixelsWorthACall / 4 : PixelsWorthACall;

    private static float PixelsOf(in Quad quad, in WidgetFrame frame) =>
        quad.Area.Size.X * quad.Area.Size.Y * MathF.Abs(frame.ToScreen.GetDeterminant());

    private static Vector2 OnBorder(float turn)
    {
        (float x, float y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void AddPart(in Quad quad, in WidgetFrame frame, Rect part) =>
        AddCorners(quad, frame, [part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y)]);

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

    private void Continue(QuadKind kind, float pixels, Rect clip, Texture? picture)
    {
        bool fits = Runs.Count > 0 && Runs[^1] is var last && last.Clip == clip
            && (last.Kind == kind ? last.Picture == picture : last.Kind > kind && pixels < Allowance(last.Kind));
        if (!fits)
        {
            Runs.Add(new Run(vertices.Count, kind, clip, picture));
        }
    }

    /// <summary>The vertices up to the next run's start share a shader, a clip and at most one picture.</summary>
    public readonly record struct Run(int Start, QuadKind Kind, Rect Clip, Texture? Picture);

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public readonly record struct Vertex(
        Vector2 Position, Vector2 Coordinates, Vector4 Measures, Vector2 Style, uint Fill, uint Edge);
}
