namespace Gloomreach.Content.Models;

/// <summary>A room's mesh while it is being built, with its dice and the light that will be baked into it.</summary>
internal sealed record Site(MeshBuilder Mesh, Dice Dice, LightBaker Light, int Seed)
{
    /// <summary>The game's camera never turns, so scenery keeps only the faces that can be seen along this.</summary>
    public static readonly Vector3 ViewDirection = Vector3.Normalize(new Vector3(0, -0.8f, 0.6f));

    public Shape Put(Vector3 position, Action<MeshBuilder> build) => Mesh.Group(build).At(position);

    /// <summary>From 0 to 1, in patches about <paramref name="size"/> across.</summary>
    public float Patchiness(Vector3 point, float size) => Noise.Smooth(point.X / size + 40.3f, point.Z / size + 40.7f, Seed);
}
