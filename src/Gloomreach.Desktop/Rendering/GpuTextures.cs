/*
 * Hands out textures by kind: a RenderTexture gives whatever its target holds at the moment, while
 * anything else is made once and kept until Clear. Painted pixels are uploaded directly; pictures
 * are drawn by the drawPicture callback into a target from TargetOf. A finished picture shares its
 * graphics memory with that target, so both dictionaries can refer to one texture.
 */
using Raylib_cs;

namespace Gloomreach.Desktop.Rendering;

/// <summary>The textures on the graphics card, made when first asked for; all are premultiplied, bottom row first.</summary>
internal sealed class GpuTextures(Action<Texture, RenderTexture2D> drawPicture)
{
    // Textures have no multisampling, so the smaller ones are drawn at twice their size for smooth edges.
    private const int LargestDoubledSize = 720;

    private readonly Dictionary<Texture, RenderTexture2D> targets = [];
    private readonly Dictionary<Texture, Texture2D> finished = [];

    public Texture2D Get(Texture texture)
    {
        if (texture is RenderTexture)
        {
            return TargetOf(texture).Texture;
        }

        return finished.TryGetValue(texture, out Texture2D made) ? made : finished[texture] = Make(texture);
    }

    public RenderTexture2D TargetOf(Texture texture)
    {
        // A RenderTexture of 720 by 400 gets a target of 1440 by 800, while one 721 wide keeps its
        // own size.
        int scale = texture is RenderTexture && Math.Max(texture.Width, texture.Height) <= LargestDoubledSize ? 2 : 1;
        (int width, int height) = (texture.Width * scale, texture.Height * scale);
        if (targets.TryGetValue(texture, out RenderTexture2D target))
        {
            if (target.Texture.Width == width && target.Texture.Height == height)
            {
                return target;
            }

            Raylib.UnloadRenderTexture(target);
        }

        target = Raylib.LoadRenderTexture(width, height);
        PixelUpload.Smooth(target.Texture);
        return targets[texture] = target;
    }

    public void Clear()
    {
        foreach ((Texture texture, Texture2D made) in finished)
        {
            // A picture's texture belongs to its target, which the next loop frees; unloading it
            // here as well would free it twice.
            if (!targets.ContainsKey(texture))
            {
                Raylib.UnloadTexture(made);
            }
        }

        foreach (RenderTexture2D target in targets.Values)
        {
            Raylib.UnloadRenderTexture(target);
        }

        finished.Clear();
        targets.Clear();
    }

    private Texture2D Make(Texture texture)
    {
        if (texture is PixelTexture painted)
        {
            return PixelUpload.Upload(painted, PixelUpload.Paint(painted));
        }

        RenderTexture2D target = TargetOf(texture);
        drawPicture(texture, target);
        Texture2D picture = target.Texture;
        // The new mipmap count is written to this copy alone, so Smooth needs the copy to choose
        // trilinear filtering.
        Raylib.GenTextureMipmaps(ref picture);
        PixelUpload.Smooth(picture);
        return picture;
    }
}
