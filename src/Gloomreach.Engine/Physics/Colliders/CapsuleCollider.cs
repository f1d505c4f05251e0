/*
 * Describes a capsule to the simulation as a vertical segment with a radius; changing either
 * dimension has the collider placed afresh.
 */
namespace Gloomreach.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 2;

    private protected override Volume CreateVolume(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // The round ends count toward the height: at scale 1 the defaults give 2 / 2 - 0.5 = 0.5,
        // and a height below the diameter leaves a sphere.
        var halfLength = MathF.Max(0, (Height * scale.Y / 2) - radius);
        return new Volume(center, rotation, new Vector3(0, halfLength, 0), radius);
    }
}
