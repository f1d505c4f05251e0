using Gloomreach.Content.Models;

namespace Gloomreach.Desktop.Rendering;

/// <summary>
/// A picture with one of everything. Drivers compile each kind of draw on first use, which must not be in a fight.
/// </summary>
internal static class Rehearsal
{
    private static readonly Mesh Lit = MeshBuilder.Define(Solid);
    private static readonly Mesh Baked = new(() => MeshBuilder.Build(Solid).ToData(static (ref _) => { }));

    public static ModelPicture Picture { get; } = new(Lit, size: 8);

    /// <summary>Drawing into a texture is a kind of draw apart from drawing into the window.</summary>
    public static RenderTexture Canvas { get; } = new(8, 8);

    public static DrawList Compose()
    {
        var list = new DrawList();
        list.Begin(CameraView.Orthographic(Matrix4x4.Identity, halfHeight: 10, aspect: 1), Lighting.Default);
        list.AddSprite(SpriteShape.Glow, SpriteFacing.Camera, Vector3.Zero, Vector2.One, roll: 0, Color.White, isAdditive: true);
        foreach (Material material in (Material[])[new(), Material.Outlined(), new() { MainTexture = Picture }])
        {
            foreach (Color color in (Color[])[Color.White, Color.White.WithAlpha(0.5f)])
            {
                list.Meshes.Add(new MeshDraw(Lit, Matrix4x4.Identity, material, color, Color.Clear));
                list.Meshes.Add(new MeshDraw(Baked, Matrix4x4.Identity, material, color, Color.Clear));
            }
        }

        return list;
    }

    private static void Solid(MeshBuilder m) => m.Ball(Color.White, 1);
}
