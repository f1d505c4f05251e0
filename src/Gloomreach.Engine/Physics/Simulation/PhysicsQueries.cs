/*
 * Casts and overlaps work in two passes: Gather fills a list with the solids near the queried
 * region, then each candidate is tested against its exact volume and the layer mask. That list is
 * shared by all calls, so a query must finish before the next begins.
 */
namespace Gloomreach.Engine;

/// <summary>Answers ray, sweep and overlap queries against the solid colliders.</summary>
internal sealed class PhysicsQueries(ColliderRegistry colliders)
{
    /// <summary>Stands in for an endless ray: longer than the world is wide.</summary>
    private const float LongestCast = 10_000;

    private readonly List<ColliderProxy> nearby = [];

    public bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask mask, out RaycastHit hit)
    {
        hit = default;
        var limit = MathF.Min(maxDistance, LongestCast);
        ColliderProxy? nearest = null;
        Gather(Extent.Between(origin, origin + (direction * limit)).Grown(radius));
        foreach (var solid in nearby)
        {
            if (!mask.Contains(solid.Collider.Owner.Layer)
                || !solid.Volume.Sweep(origin, radius, direction, limit, out var distance, out var normal))
            {
                continue;
            }

            // At distance 0 the cast starts in contact. A ray skips such a solid altogether; a
            // sphere skips it only when moving away from or along the surface, so pressing into it
            // still counts as a hit.
            var isLeftOut = distance == 0 && (radius == 0 || Vector3.Dot(direction, normal) >= 0);
            // The limit shrinks to the nearest hit so far. On a tie the lower id wins, so the
            // result does not hang on the order of the candidates.
            if (!isLeftOut && (nearest is null || distance < limit || solid.Id < nearest.Id))
            {
                nearest = solid;
                limit = distance;
                hit = new RaycastHit(solid.Collider, origin + (direction * distance) - (normal * radius), normal, distance);
            }
        }

        return nearest is not null;
    }

    public List<Collider> Overlap(Vector3 center, float radius, LayerMask mask)
    {
        Gather(Extent.Around(center, radius));
        // Sorted so that callers get the colliders in order of id, whatever order the tree yields.
        nearby.Sort(ColliderProxy.ById);
        List<Collider> touched = [];
        foreach (var solid in nearby)
        {
            if (mask.Contains(solid.Collider.Owner.Layer) && solid.Volume.DistanceTo(center, out _) <= radius)
            {
                touched.Add(solid.Collider);
            }
        }

        return touched;
    }

    private void Gather(in Extent extent)
    {
        colliders.PlaceInvalid();
        colliders.Solids.Query(extent, nearby);
    }
}
