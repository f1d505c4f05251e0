/*
 * Turns a painted texture into packed pixels with Paint, then makes a graphics texture of them
 * with Upload, which needs an open window.
 */
using Raylib_cs;

namespace Gloomreach.Desktop.Rendering;

/// <summary>Brings a painted texture to the graphics card, premultiplied and bottom row first.</summary>
internal static class PixelUpload
{
    public static uint[] Paint(PixelTexture texture)
    {
        uint[] pixels = new uint[texture.Width * texture.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Pixels run row by row from y = 0: at a width of 3, index 7 is x = 1, y = 2.
            pixels[i] = ColorPacking.Pack(texture.GetPixel(i % texture.Width, i / texture.Width).Premultiplied());
        }

        return pixels;
    }

    /// <summary>
    /// The array must hold width times height pixels, since the driver reads that many from the
    /// pointer.
    /// </summary>
    public static unsafe Texture2D Upload(Texture size, uint[] pixels)
    {
        var texture =
            new Texture2D { Width = size.Width, Height = size.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (uint* data = pixels)
        {
            texture.Id = Rlgl.LoadTexture(data, texture.Width, texture.Height, texture.Format, texture.Mipmaps);
        }

        Smooth(texture);
        return texture;
    }

    public static void Smooth(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
