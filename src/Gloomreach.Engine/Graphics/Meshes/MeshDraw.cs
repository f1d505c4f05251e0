namespace Gloomreach.Engine;

/// <summary>One mesh to draw; <paramref name="Flash"/> is a colour laid over it with the strength of its alpha.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Material Material, Color Color, Color Flash);
