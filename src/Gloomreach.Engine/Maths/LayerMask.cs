/*
 * Keeps one bit per layer, so that layers 0 and 2 together give 5.
 */
namespace Gloomreach.Engine;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int IgnoreRaycastLayer = 2;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            // Layers must lie from 0 to 31, because the shift wraps: 32 would set the bit of layer
            // 0.
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
