/*
 * Draws a scene in an order that depth and blending depend on. Opaque meshes come first and fill
 * the depth buffer; shadows, decals, translucent meshes, air layers and silhouettes are then
 * blended over them without writing depth. The mesh store is owned here and shared with the mesh
 * pass.
 */
using Raylib_cs;
using Color = Gloomreach.Engine.Color;

namespace Gloomreach.Desktop.Rendering;

/// <summary>Draws a draw list into the bound target and leaves OpenGL as Raylib's 2D drawing expects it.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GpuMeshes meshes = new();
    private readonly SpritePass spritePass = new();
    private readonly MeshPass meshPass;

    public WorldRenderer(Func<Texture, Texture2D> textures) => meshPass = new MeshPass(meshes, textures);

    public static void Clear(Color background)
    {
        uint bytes = ColorPacking.Pack(background.Premultiplied());
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public void Draw(DrawList list, Color background)
    {
        meshes.Prepare(list);
        // Flushes what Raylib has queued, which would otherwise be drawn later, under the state
        // set below.
        Rlgl.DrawRenderBatchActive();
        Clear(background);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        meshPass.DrawOpaque(list);

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Depth is still tested, so opaque meshes hide what lies behind them, but blended things
        // do not cut holes in one another.
        Rlgl.DisableDepthMask();
        spritePass.Draw(list, list.Shadows);
        spritePass.Draw(list, list.Decals);
        meshPass.DrawTranslucent(list);
        // Only what its layer lets fade, fades round a silhouette.
        Vector4 clearing = meshPass.SilhouetteClearing(list);
        foreach (DrawList.AirLayer layer in list.AirLayers)
        {
            spritePass.Draw(list, layer.Batch, layer.Clearing(clearing));
        }

        meshPass.DrawSilhouettes(list);
        GraphicsDriver.Flush();

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        // Must be on again before the next clear, since OpenGL does not clear depth while its mask
        // is off.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void ReleaseMeshes() => meshes.Clear();

    public void Dispose()
    {
        meshes.Clear();
        meshPass.Dispose();
        spritePass.Dispose();
    }
}
