using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gloomreach.Engine;

/// <summary>
/// Tells the solver which outlines stop each other, keeps its contacts flat and exact, and notes them for the game.
/// </summary>
internal sealed class SolverFilter(LayerMatrix layers, ContactSet touches) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float TouchingGap = 0.02f;

    /// <summary>
    /// A body that leans on a tiled wall sinks in a little, and would catch on the next tile's corner at any less.
    /// </summary>
    private const float SeamDepth = 0.03f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        layers.CanBlock(((OutlineShape)proxyA).Proxy, ((OutlineShape)proxyB).Proxy);

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        var (a, b) = ((OutlineShape)shapeA, (OutlineShape)shapeB);
        var (first, second) = (a.WorldOutline, b.WorldOutline);

        // The library's normals are a degree or so off, which a body leaning on a wall feels as a drift. Circles have exact ones.
        if (second.IsSphere)
        {
            var distance = first.DistanceTo(second.Center, out var away);
            (pointA, normal, penetration) = (second.Center - (away * distance), away, second.Radius - distance);
        }
        else if (first.IsSphere)
        {
            var distance = second.DistanceTo(first.Center, out var away);
            (pointA, normal, penetration) = (first.Center - (away * first.Radius), -away, first.Radius - distance);
        }

        if (penetration < SeamDepth && (IsOffCorner(first, second) || IsOffCorner(second, first)))
        {
            return false;
        }

        // Two bodies on the very same spot have no sideways direction between them, so any will do.
        var sideways = ((Vector3)normal).Flat().Normalized();
        var direction = sideways == Vector3.Zero ? Vector3.UnitX : sideways;
        var point = ((Vector3)pointA).Flat();
        (pointA, pointB, normal) = (point, point - (direction * penetration), direction);
        if (penetration > -TouchingGap)
        {
            touches.Add(new Contact(a.Proxy, b.Proxy, point.WithY(SharedMidHeight(a.Proxy.Extent, b.Proxy.Extent)), direction));
        }

        return true;
    }

    private static bool IsOffCorner(in Volume circle, in Volume box)
    {
        var local = Vector3.Abs(Vector3.Transform(circle.Center - box.Center, Quaternion.Conjugate(box.Rotation)));
        return circle.IsSphere && !box.IsSphere && local.X > box.HalfExtents.X && local.Z > box.HalfExtents.Z;
    }

    private static float SharedMidHeight(in Extent a, in Extent b) =>
        (MathF.Max(a.Min.Y, b.Min.Y) + MathF.Min(a.Max.Y, b.Max.Y)) / 2;
}
