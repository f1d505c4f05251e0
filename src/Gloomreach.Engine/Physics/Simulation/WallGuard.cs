namespace Gloomreach.Engine;

/// <summary>
/// Has the last word on walls: a round body that a crowd or a dash has pressed into one is lifted out before it can pass.
/// </summary>
internal sealed class WallGuard(ColliderRegistry colliders, LayerMatrix layers)
{
    /// <summary>A shallower overlap is the solver's ordinary business.</summary>
    private const float AllowedDepth = 0.05f;

    private readonly List<ColliderProxy> nearby = [];

    public void Enforce(List<RigidBody> bodies)
    {
        foreach (var body in bodies)
        {
            foreach (var solid in body.Solids)
            {
                if (solid is { Role: ColliderRole.Dynamic, Shape.Outline.IsSphere: true } && solid.IsOutOfDate)
                {
                    colliders.Follow(solid);
                    LiftOut(body, solid, solid.Shape.Outline.Radius);
                }
            }
        }
    }

    private void LiftOut(RigidBody body, ColliderProxy solid, float radius)
    {
        colliders.Solids.Query(solid.Extent, nearby, layers.LayersMeeting(solid));
        nearby.Sort(ColliderProxy.ById);
        foreach (var wall in nearby)
        {
            if (wall.Role != ColliderRole.Fixed || !layers.CanBlock(solid, wall))
            {
                continue;
            }

            var depth = radius - GroundOutline.Of(wall.Volume).DistanceTo(solid.Volume.Center.Flat(), out var away);
            if (depth > AllowedDepth)
            {
                body.Owner.Position += away.Flat() * (depth - AllowedDepth);
                body.Velocity -= away.Flat() * MathF.Min(0, Vector3.Dot(body.Velocity, away));
                colliders.Follow(solid);
            }
        }
    }
}
