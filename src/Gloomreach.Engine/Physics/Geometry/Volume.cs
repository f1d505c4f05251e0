using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloomreach.Engine;

/// <summary>
/// A box with rounded edges, in world space. It stands for every collider: a box has no radius, a sphere no extents and a
/// capsule extents along one axis only.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius) : ISupportMappable
{
    private const float TouchDistance = 0.001f;
    private const int MaxSweepIterations = 16;

    public bool IsSphere => HalfExtents == Vector3.Zero;

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z));

    public Extent Extent
    {
        get
        {
            var reach = new Vector3(Radius)
                + Vector3.Abs(Vector3.Transform(Vector3.UnitX * HalfExtents.X, Rotation))
                + Vector3.Abs(Vector3.Transform(Vector3.UnitY * HalfExtents.Y, Rotation))
                + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * HalfExtents.Z, Rotation));
            return new Extent(Center - reach, Center + reach);
        }
    }

    /// <summary>
    /// The distance from the surface to a point, negative inside, and the direction that leads away from the surface.
    /// </summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        var distance = LocalDistanceTo(ToLocal(point - Center), out var localNormal);
        normal = Vector3.Transform(localNormal, Rotation);
        return distance;
    }

    public bool Overlaps(in Volume other)
    {
        if (other.IsSphere)
        {
            return DistanceTo(other.Center, out _) <= other.Radius;
        }

        if (IsSphere)
        {
            return other.DistanceTo(Center, out _) <= Radius;
        }

        return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center);
    }

    /// <summary>
    /// Moves a sphere along a unit direction until it touches; one that starts overlapping touches at distance 0.
    /// </summary>
    public bool Sweep(Vector3 origin, float radius, Vector3 direction, float maxDistance, out float travelled, out Vector3 normal)
    {
        var start = ToLocal(origin - Center);
        var heading = ToLocal(direction);
        travelled = 0;
        normal = default;
        for (var i = 0; i < MaxSweepIterations; i++)
        {
            var gap = LocalDistanceTo(start + (heading * travelled), out var localNormal) - radius;
            if (gap <= TouchDistance)
            {
                normal = Vector3.Transform(localNormal, Rotation);
                return true;
            }

            // A convex volume lies wholly behind its nearest tangent plane, so advancing to that plane cannot overshoot.
            var closing = -Vector3.Dot(heading, localNormal);
            if (closing <= 0)
            {
                return false;
            }

            travelled += gap / closing;
            if (travelled > maxDistance)
            {
                return false;
            }
        }

        return false;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfExtents, direction) + (((Vector3)direction).Normalized() * Radius);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private float LocalDistanceTo(Vector3 point, out Vector3 normal)
    {
        var outside = point - Vector3.Clamp(point, -HalfExtents, HalfExtents);
        var length = outside.Length();
        if (length > 0)
        {
            normal = outside / length;
            return length - Radius;
        }

        var depths = HalfExtents - Vector3.Abs(point);
        var depth = MathF.Min(depths.X, MathF.Min(depths.Y, depths.Z));
        var axis = depth == depths.X ? Vector3.UnitX : depth == depths.Z ? Vector3.UnitZ : Vector3.UnitY;
        normal = Vector3.Dot(point, axis) < 0 ? -axis : axis;
        return -depth - Radius;
    }
}
