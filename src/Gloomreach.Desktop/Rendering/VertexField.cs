namespace Gloomreach.Desktop.Rendering;

/// <summary>The format of one field of a vertex, in OpenGL's terms.</summary>
internal readonly record struct VertexField(int GlType, int Count, int Size)
{
    public static VertexField SignedBytes { get; } = new(0x1400, 4, 4);

    public static VertexField Bytes { get; } = new(0x1401, 4, 4);

    public static VertexField Floats(int count) => new(0x1406, count, count * sizeof(float));
}
