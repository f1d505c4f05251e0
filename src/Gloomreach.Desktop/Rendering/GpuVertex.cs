/*
 * Packs a vertex into 24 bytes, a position and three packed words, whose order must match the
 * Layout in MeshChunk.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gloomreach.Desktop.Rendering;

/// <summary>A mesh vertex as mesh.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct GpuVertex(Vector3 Position, uint NormalAndSway, uint Albedo, uint Light)
{
    private const float BakedRange = 2.5f;

    /// <summary>
    /// Baked light is divided by 2.5 to fit the packed range. Glow pulls it towards white: at full
    /// glow each light channel stores 0.4 and the flame share is 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static GpuVertex From(in MeshVertex vertex, bool isBaked) => new(
        vertex.Position,
        ColorPacking.PackSigned(new Vector4(vertex.Normal, vertex.Sway)),
        ColorPacking.Pack(vertex.Color.ToVector()),
        ColorPacking.Pack(isBaked
            ? new Vector4(
                Vector3.Lerp(vertex.BakedLight, Vector3.One, vertex.Glow) / BakedRange, vertex.FlameShare * (1 - vertex.Glow))
            : new Vector4(vertex.Glow)));
}
