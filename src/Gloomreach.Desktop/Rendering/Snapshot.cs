using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Gloomreach.Desktop.Rendering;

/// <summary>A picture in memory that can be captioned, pasted into another and saved as a PNG.</summary>
public sealed class Snapshot : IDisposable
{
    private Image image;

    public Snapshot(int width, int height) => image = Raylib.GenImageColor(width, height, new Raylib_cs.Color(18, 13, 31, 255));

    private Snapshot(Image image) => this.image = image;

    /// <summary>Draws the current application at its screen size, then scales the picture to the size given.</summary>
    public static Snapshot Take(FrameRenderer renderer, int width, int height, bool withInterface)
    {
        RenderTexture2D target = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        renderer.Draw(target, withInterface);
        Image image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        DropAlpha(image);
        Raylib.ImageFlipVertical(ref image);
        if (image.Width != width || image.Height != height)
        {
            Raylib.ImageResize(ref image, width, height);
        }

        return new Snapshot(image);
    }

    public void Paste(Snapshot other, int x, int y)
    {
        var area = new Rectangle(0, 0, other.image.Width, other.image.Height);
        Raylib.ImageDraw(ref image, other.image, area, area with { X = x, Y = y }, Raylib_cs.Color.White);
    }

    public void Caption(string text, int x, int y, int size) =>
        Raylib.ImageDrawText(ref image, text, x, y, size, Raylib_cs.Color.White);

    public void Save(string path)
    {
        if (!Raylib.ExportImage(image, path))
        {
            throw new IOException($"Could not write {path}.");
        }
    }

    public void Dispose() => Raylib.UnloadImage(image);

    // Blending leaves holes in a texture's alpha that a window would not show.
    private static unsafe void DropAlpha(Image image)
    {
        foreach (ref uint pixel in new Span<uint>(image.Data, image.Width * image.Height))
        {
            pixel |= 0xFF000000;
        }
    }
}
