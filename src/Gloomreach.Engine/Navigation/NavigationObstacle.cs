namespace Gloomreach.Engine;

/// <summary>
/// A box that agents walk round while it is switched on: for a place without a collider, or a body that can be pushed.
/// </summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>Redrawing the map for less than this would only make agents plan again for nothing.</summary>
    private const float MoveThreshold = 0.2f;

    private NavigationMap? map;
    private NavigationBlocker? blocker;

    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 Center { get; set; }

    private Volume WorldVolume => new(Owner.TransformPoint(Center), Owner.Rotation, Vector3.Abs(Size * Owner.WorldScale) / 2, 0);

    /// <summary>Brings the map in line with where the obstacle is now.</summary>
    internal void Follow()
    {
        if (map is null || blocker is null)
        {
            return;
        }

        var volume = WorldVolume;
        var extent = volume.Extent;
        if (Vector3.Distance(extent.Min, blocker.Extent.Min) > MoveThreshold
            || Vector3.Distance(extent.Max, blocker.Extent.Max) > MoveThreshold)
        {
            blocker = map.Move(blocker, volume);
        }
    }

    protected override void OnEnable()
    {
        map = PhysicsWorld.Current.Map;
        map.Obstacles.Add(this);
        blocker = map.Add(Owner, WorldVolume);
    }

    protected override void OnStep() => Follow();

    protected override void OnDisable()
    {
        if (map is not null && blocker is not null)
        {
            map.Obstacles.Remove(this);
            map.Remove(blocker);
            blocker = null;
        }
    }
}
