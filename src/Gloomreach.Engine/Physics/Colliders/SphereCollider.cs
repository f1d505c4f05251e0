namespace Gloomreach.Engine;

/// <summary>A sphere that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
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

    private protected override Volume CreateVolume(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, Quaternion.Identity, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
