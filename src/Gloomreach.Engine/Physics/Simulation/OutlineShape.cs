/*
 * Presents a collider's outline to the solver as a convex shape. The solver asks for the farthest
 * point in a direction and for a bounding box, and both are worked out from the current outline at
 * each call. Only the body's position is added, not its orientation.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gloomreach.Engine;

/// <summary>A collider's ground outline as the solver sees it, relative to a solver body that never turns.</summary>
internal sealed class OutlineShape(ColliderProxy proxy, Volume outline) : RigidBodyShape
{
    public ColliderProxy Proxy { get; } = proxy;

    public Volume Outline { get; set; } = outline;

    public Volume WorldOutline => Outline with { Center = Outline.Center + (Vector3)RigidBody.Position };

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var outline = Outline;
        var point = outline.Center + (((Vector3)direction).Normalized() * outline.Radius);
        if (!outline.IsSphere)
        {
            // A box's farthest point is the corner whose signs match the direction in the box's
            // own axes: half extents (2, 1, 3) and local direction (-0.5, 0.1, 0.8) give (-2, 1,
            // 3).
            var local = Vector3.Transform(direction, Quaternion.Conjugate(outline.Rotation));
            point += Vector3.Transform(Vector3.CopySign(outline.HalfExtents, local), outline.Rotation);
        }

        result = point;
    }

    public override void GetCenter(out JVector point) => point = Outline.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var extent = Outline.Extent;
        box = new JBoundingBox(extent.Min + (Vector3)position, extent.Max + (Vector3)position);
    }
}
