namespace Gloomreach.Engine;

/// <summary>
/// An outlined still of a mesh on a clear ground, seen along +z after being turned by the given angles; it fills the frame.
/// </summary>
public sealed class ModelPicture(Mesh mesh, Vector3 eulerAngles = default, int size = 256) : Texture(size, size)
{
    public Mesh Mesh { get; } = mesh;

    public Vector3 EulerAngles { get; } = eulerAngles;
}
