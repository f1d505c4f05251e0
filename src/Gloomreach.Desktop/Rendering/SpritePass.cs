/*
 * Streams sprite quads through one fixed-size vertex buffer. The atlas is painted on a worker
 * thread from construction on, but uploaded by the first Draw that has vertices. Draw then sends
 * the batch in chunks, overwriting the same buffer for each, and turns culling back on at the end.
 */
using Raylib_cs;

namespace Gloomreach.Desktop.Rendering;

/// <summary>Draws batches of sprites from the atlas.</summary>
internal sealed class SpritePass : IDisposable
{
    private const int QuadsPerDraw = 4096;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram shader = new("sprite.vert", "TEXTURED");
    private readonly Task<uint[]> atlasPixels = Task.Run(() => PixelUpload.Paint(SpriteAtlas.Texture));
    /// <summary>
    /// Index i belongs to quad i / 6, whose vertices start at four times that: i = 8 gives 4 + 2 =
    /// 6. The highest index, 16383, fits a ushort.
    /// </summary>
    private readonly VertexArray<SpriteVertex> buffer = new(
        new SpriteVertex[QuadsPerDraw * 4],
        [.. Enumerable.Range(0, QuadsPerDraw * 6).Select(i => (ushort)(i / 6 * 4 + QuadCorners[i % 6]))],
        [VertexField.Floats(3), VertexField.Floats(2), VertexField.Floats(4)],
        isDynamic: true);

    private Texture2D? atlas;

    /// <param name="clearing">Where sprites fade, in clip space: the centre and the two radii of an ellipse; none if zero.</param>
    public void Draw(DrawList list, SpriteBatch batch, Vector4 clearing = default)
    {
        if (batch.Vertices.IsEmpty)
        {
            return;
        }

        // Blocks if the painting is still going on.
        atlas ??= PixelUpload.Upload(SpriteAtlas.Texture, atlasPixels.Result);
        shader.SetView(list);
        shader.SetDraw([clearing]);
        Rlgl.EnableTexture(atlas.Value.Id);
        Rlgl.DisableBackfaceCulling();
        for (ReadOnlySpan<SpriteVertex> left = batch.Vertices; !left.IsEmpty;)
        {
            int count = Math.Min(left.Length, QuadsPerDraw * 4);
            buffer.Update(left[..count]);
            // Four vertices become six indices, so 40 vertices draw 60.
            buffer.Draw(count / 4 * 6);
            left = left[count..];
        }

        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        shader.Dispose();
        buffer.Dispose();
        if (atlas is { } uploaded)
        {
            Raylib.UnloadTexture(uploaded);
        }
    }
}
