/*
 * Uploads vertices and indices at construction and records their layout in a vertex array object,
 * so that Draw need only bind that. Update overwrites vertices in place, while the indices stay as
 * they were given. The calls need a current OpenGL context.
 */
using Raylib_cs;

namespace Gloomreach.Desktop.Rendering;

/// <summary>A vertex buffer and its triangle indices on the graphics card.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable
    where T : unmanaged
{
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public VertexArray(
        ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<VertexField> layout, bool isDynamic = false)
    {
        IndexCount = indices.Length;
        array = Rlgl.LoadVertexArray();
        // Bound before the buffers load, because it records the index buffer and the attributes'
        // source as they are bound.
        Rlgl.EnableVertexArray(array);
        fixed (T* vertexData = vertices)
        fixed (ushort* indexData = indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(T), isDynamic);
            indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
        }

        int offset = 0;
        for (int i = 0; i < layout.Length; i++)
        {
            // Fields are packed in layout order, and their position is the shader's attribute
            // location: 3, 2 and 4 floats start at bytes 0, 12 and 20.
            Rlgl.SetVertexAttribute((uint)i, layout[i].Count, layout[i].GlType, true, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += layout[i].Size;
        }

        Rlgl.DisableVertexArray();
    }

    public int IndexCount { get; }

    public void Update(ReadOnlySpan<T> vertices)
    {
        fixed (T* data = vertices)
        {
            // Writes from the buffer's start and cannot enlarge it, so the vertices must fit the
            // count given at construction.
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(T), 0);
        }
    }

    public void Draw(int indexCount, int firstIndex = 0)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
