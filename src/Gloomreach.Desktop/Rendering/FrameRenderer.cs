using Gloomreach.Desktop.Interface;
using Raylib_cs;
using Color = Gloomreach.Engine.Color;

namespace Gloomreach.Desktop.Rendering;

/// <summary>Draws a frame of the current application: the cameras' textures, the world, then the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    // The second is the first to show the loading screen, which should be seen as soon as it can.
    private const int RehearsalFrame = 3;

    private readonly DrawList list = new();
    private readonly GpuTextures textures;
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer widgets;
    private RenderTexture2D? bound;
    private Scene? scene;
    private long frameCount;

    public FrameRenderer()
    {
        textures = new GpuTextures(DrawPicture);
        world = new WorldRenderer(Resolve);
        widgets = new InterfaceRenderer(Resolve);
    }

    /// <summary>Draws into a texture, or else into the window between Raylib's <c>BeginDrawing</c> and <c>EndDrawing</c>.</summary>
    public void Draw(RenderTexture2D? target = null, bool withInterface = true)
    {
        ReleaseFormerScene();
        if (++frameCount == RehearsalFrame)
        {
            Rehearse(target);
        }

        IReadOnlyList<Camera> cameras = RenderWorld.Current.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is { } texture)
            {
                DrawCamera(cameras[i], textures.TargetOf(texture), texture.Width, texture.Height);
            }
        }

        int width = target?.Texture.Width ?? Raylib.GetScreenWidth();
        int height = target?.Texture.Height ?? Raylib.GetScreenHeight();
        if (Camera.MainOrNull is { } main)
        {
            DrawCamera(main, target, width, height);
        }
        else
        {
            Bind(target);
            WorldRenderer.Clear(RenderWorld.Current.Lighting.Background);
        }

        if (withInterface)
        {
            widgets.Draw();
        }

        Bind(null);
    }

    public void Dispose()
    {
        textures.Clear();
        world.Dispose();
        widgets.Dispose();
    }

    private void ReleaseFormerScene()
    {
        if (scene != Scenes.Active)
        {
            scene = Scenes.Active;
            world.ReleaseMeshes();
            textures.Clear();

            // Behind the loading screen the pause is not felt, and the next level's scenery can reuse the last one's memory.
            if (scene.Name == SceneNames.Loading)
            {
                GC.Collect();
            }
        }
    }

    private void Rehearse(RenderTexture2D? target)
    {
        Resolve(Rehearsal.Picture);
        foreach (RenderTexture2D? stage in (RenderTexture2D?[])[textures.TargetOf(Rehearsal.Canvas), target])
        {
            Bind(stage);
            world.Draw(Rehearsal.Compose(), Color.Black);
            widgets.Rehearse(Rehearsal.Picture);
        }
    }

    private void DrawCamera(Camera camera, RenderTexture2D? target, int width, int height)
    {
        RenderWorld.Current.Collect(camera, (float)width / Math.Max(1, height), list);

        // Making a texture changes the target and the drawing state, so it must not happen in the middle of the pass.
        foreach (MeshDraw draw in list.Meshes)
        {
            if (draw.Material.MainTexture is { } texture)
            {
                Resolve(texture);
            }
        }

        Bind(target);
        world.Draw(list, camera.Background ?? list.Lighting.Background);
    }

    private Texture2D Resolve(Texture texture) => textures.Get(texture);

    private void DrawPicture(Texture picture, RenderTexture2D target)
    {
        RenderTexture2D? interrupted = bound;
        Bind(target);
        if (picture is SpriteTexture sprite)
        {
            WorldRenderer.Clear(Color.Clear);
            widgets.Draw(sprite);
        }
        else
        {
            world.Draw(ModelPortrait.Compose((ModelPicture)picture), Color.Clear);
        }

        Bind(interrupted);
    }

    private void Bind(RenderTexture2D? target)
    {
        bound = target;
        if (target is { } texture)
        {
            Raylib.BeginTextureMode(texture);
        }
        else
        {
            Raylib.EndTextureMode();
        }
    }
}
