/*
 * Takes each projectile through one step: turn it along its velocity, find the nearest solid in
 * its way, rebound, note the triggers passed, then move its owner. Only the projectile's first
 * solid is swept, as a sphere of its inner radius. Hits wait in a list until DeliverHits reports
 * them, after Step is done.
 */
namespace Gloomreach.Engine;

/// <summary>Sweeps projectiles along their flight. Each stops at its first hit of a step, so that the game sees it there.</summary>
internal sealed class ProjectileMover(ColliderRegistry colliders, LayerMatrix layers, TriggerDetector triggers)
{
    /// <summary>The gap left at a hit, which keeps the rebound from starting inside the surface.</summary>
    private const float Skin = 0.01f;

    /// <summary>
    /// The cosine of about 0.8 degrees; smaller deviations leave the rotation as it is.
    /// </summary>
    private const float AlignedCosine = 0.9999f;

    private readonly List<ColliderProxy> nearby = [];
    private readonly List<Contact> hits = [];

    public void Step(List<RigidBody> projectiles)
    {
        foreach (var projectile in projectiles)
        {
            // A frame can hold several steps, and a spent shot must not strike again before the frame's end removes it.
            if (!projectile.Owner.IsBeingDestroyed)
            {
                Fly(projectile);
            }
        }
    }

    /// <summary>
    /// Hits are reported as entered only, with no staying or leaving. Callbacks run while the list
    /// is being enumerated, so they must not lead back into Step, which adds to it.
    /// </summary>
    public void DeliverHits()
    {
        foreach (var hit in hits)
        {
            ContactMessenger.TellBoth(ContactEvent.CollisionEnter, hit);
        }

        hits.Clear();
    }

    private static void FaceFlight(RigidBody projectile, Vector3 direction)
    {
        if (!projectile.FreezeRotation && direction != Vector3.Zero
            && Vector3.Dot(projectile.Owner.Forward, direction) < AlignedCosine)
        {
            projectile.Owner.Rotation = Rotations.Look(direction);
        }
    }

    private void Fly(RigidBody projectile)
    {
        var velocity = projectile.IsKinematic ? Vector3.Zero : projectile.Velocity;
        var direction = velocity.Normalized();
        var distance = velocity.Length() * Time.Step;
        FaceFlight(projectile, direction);
        if (projectile.Solids.Count > 0)
        {
            var shot = projectile.Solids[0];
            if (FindHit(projectile, shot, direction, ref distance, out var normal) is { } struck)
            {
                // Uses the full distance, before the skin is taken off, so the point lies on the
                // struck surface. The normal found points towards the shot and is negated below,
                // as a contact's normal runs from first to second.
                var point = shot.Volume.Center + (direction * distance) - (normal * shot.Volume.InnerRadius);
                hits.Add(new Contact(shot, struck, point, -normal));
                projectile.HasRebounded = true;
                // Only the part of the velocity that goes into the surface is turned back. With
                // velocity (6, -4, 0), normal (0, 1, 0) and bounciness 0.5, the result is (6, 2,
                // 0); with bounciness 0 it is (6, 0, 0).
                projectile.Velocity -= normal * MathF.Min(0, Vector3.Dot(velocity, normal)) * (1 + projectile.Bounciness);
                distance = MathF.Max(0, distance - Skin);
            }

            // Comes after the distance is cut short, so that triggers beyond the struck solid are
            // not set off.
            triggers.Sweep(shot, direction, distance);
        }

        if (distance > 0)
        {
            projectile.Owner.Position += direction * distance;
        }
    }

    /// <summary>
    /// Returns null and leaves the distance alone if nothing is in the way; otherwise the distance
    /// becomes the reach to the solid returned.
    /// </summary>
    private ColliderProxy? FindHit(
        RigidBody projectile, ColliderProxy shot, Vector3 direction, ref float distance, out Vector3 normal)
    {
        var origin = shot.Volume.Center;
        var radius = shot.Volume.InnerRadius;
        ColliderProxy? nearest = null;
        normal = default;
        colliders.Solids.Query(
            Extent.Between(origin, origin + (direction * distance)).Grown(radius), nearby, layers.LayersMeeting(shot));
        foreach (var solid in nearby)
        {
            if (!layers.CanMeet(shot, solid) || !solid.Volume.Sweep(origin, radius, direction, distance, out var reach, out var away))
            {
                continue;
            }

            // After a rebound the shot may still touch the surface it is leaving, and must not hit
            // it again. One that has not yet rebounded does hit a solid it starts in, whichever
            // way it flies.
            var isLeaving = reach == 0 && projectile.HasRebounded && Vector3.Dot(direction, away) >= 0;
            if (!isLeaving && (nearest is null || reach < distance || solid.Id < nearest.Id))
            {
                nearest = solid;
                distance = reach;
                normal = away;
            }
        }

        return nearest;
    }
}
