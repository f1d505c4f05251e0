using Gloomreach.Desktop.Rendering;
using Raylib_cs;

namespace Gloomreach.Desktop.Interface;

/// <summary>One texture that holds the distance fields of every letter and icon drawn so far.</summary>
internal sealed unsafe class FigureAtlas : IDisposable
{
    private const int Side = 2048;
    private const int TexelsPerEm = 56;
    private const int TexelsPerIcon = 84;
    private const float ReachShare = 1f / 6;

    private readonly Dictionary<Figure, Entry> entries = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public FigureAtlas()
    {
        var texture = new Texture2D { Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        texture.Id = Rlgl.LoadTexture(null, Side, Side, texture.Format, texture.Mipmaps);
        PixelUpload.Smooth(texture);
        Texture = texture;
    }

    public Texture2D Texture { get; }

    public Entry Letter(Figure figure) => entries.TryGetValue(figure, out Entry entry) ? entry : Add(figure, unit: 1, TexelsPerEm);

    public Entry Icon(Figure figure) =>
        entries.TryGetValue(figure, out Entry entry)
            ? entry
            : Add(figure, MathF.Max(figure.Bounds.Size.X, figure.Bounds.Size.Y), TexelsPerIcon);

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private Entry Add(Figure figure, float unit, int texelsPerUnit)
    {
        float scale = texelsPerUnit / unit;
        int reach = (int)(texelsPerUnit * ReachShare);
        Vector2 origin = figure.Bounds.Min - new Vector2(reach / scale);
        int width = (int)MathF.Ceiling(figure.Bounds.Size.X * scale) + 2 * reach;
        int height = (int)MathF.Ceiling(figure.Bounds.Size.Y * scale) + 2 * reach;
        Rect cell = Reserve(width, height);

        byte[] texels =
            DistanceField.Paint(figure, Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(scale), width, height, reach);
        fixed (byte* data = texels)
        {
            Rlgl.UpdateTexture(Texture.Id, (int)cell.Min.X, (int)cell.Min.Y, width, height, Texture.Format, data);
        }

        // Half a texel is left out all round, so that filtering never reads a neighbour.
        Rect inner = cell.Shrink(0.5f);
        return entries[figure] = new Entry(
            new Rect(origin + new Vector2(0.5f / scale), inner.Size / scale),
            new Rect(inner.Min / Side, inner.Size / Side),
            2 * reach / scale);
    }

    private Rect Reserve(int width, int height)
    {
        if (shelfX + width > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + height > Side)
        {
            // Starting afresh spoils one frame at worst, and only a log full of strange characters gets this far.
            entries.Clear();
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return new Rect(shelfX - width, shelfY, width, height);
    }

    /// <summary>A field's area and the distance that its values span, in the figure's units, and its place in the texture.</summary>
    public readonly record struct Entry(Rect Area, Rect Coordinates, float Range);
}
