namespace Gloomreach.Engine;

/// <summary>Finds what lies in which trigger, testing only the colliders that have changed since the last step.</summary>
internal sealed class TriggerDetector(ColliderRegistry colliders, LayerMatrix layers, ContactSet overlaps)
{
    private readonly List<ColliderProxy> nearby = [];

    /// <summary>Notes the triggers along a projectile's flight, so that it skips none however thin.</summary>
    public void Sweep(ColliderProxy projectile, Vector3 direction, float distance)
    {
        var origin = projectile.Volume.Center;
        var radius = projectile.Volume.InnerRadius;
        colliders.Triggers.Query(
            Extent.Between(origin, origin + (direction * distance)).Grown(radius), nearby, layers.LayersMeeting(projectile));
        foreach (var trigger in nearby)
        {
            if (layers.CanMeet(projectile, trigger) && trigger.Volume.Sweep(origin, radius, direction, distance, out _, out _))
            {
                overlaps.Add(new Contact(projectile, trigger));
            }
        }

        projectile.HasChanged = true;
    }

    public void Detect()
    {
        foreach (var contact in overlaps.Previous)
        {
            if (!contact.First.HasChanged && !contact.Second.HasChanged)
            {
                overlaps.Add(contact);
            }
        }

        foreach (var proxy in colliders.All)
        {
            if (!proxy.HasChanged)
            {
                continue;
            }

            if (proxy.Role == ColliderRole.Trigger)
            {
                Test(proxy, colliders.Solids);
            }

            if (SetsOffTriggers(proxy))
            {
                Test(proxy, colliders.Triggers);
            }

            proxy.HasChanged = false;
        }
    }

    private static bool SetsOffTriggers(ColliderProxy proxy) =>
        proxy.Role is ColliderRole.Trigger or ColliderRole.Dynamic || proxy is { Role: ColliderRole.Fixed, Body: not null };

    private void Test(ColliderProxy proxy, ColliderTree tree)
    {
        tree.Query(proxy.Extent, nearby, layers.LayersMeeting(proxy));
        foreach (var other in nearby)
        {
            // One that is still marked as changed tests this pair when its own turn comes.
            if (!other.HasChanged && SetsOffTriggers(other) && layers.CanMeet(proxy, other) && proxy.Volume.Overlaps(other.Volume))
            {
                overlaps.Add(new Contact(proxy, other));
            }
        }
    }
}
