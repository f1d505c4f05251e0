namespace Gloomreach.Engine;

/// <summary>
/// A collider as the simulation last saw it. One that is switched off and on again gets a new proxy, and so new contacts.
/// </summary>
internal sealed class ColliderProxy(ColliderRegistry registry, Collider collider, int id)
{
    public static readonly Comparison<ColliderProxy> ById = static (a, b) => a.Id.CompareTo(b.Id);

    private int poseVersion;

    public ColliderRegistry Registry { get; } = registry;

    public Collider Collider { get; } = collider;

    /// <summary>Counts up within one game, which gives contacts an order that is the same in every run.</summary>
    public int Id { get; } = id;

    public ColliderRole Role { get; set; }

    public RigidBody? Body { get; set; }

    public int Layer { get; private set; }

    public Volume Volume { get; private set; }

    public Extent Extent { get; private set; }

    public OutlineShape? Shape { get; set; }

    public NavigationBlocker? Blocker { get; set; }

    /// <summary>Set while the proxy waits to be placed afresh.</summary>
    public bool IsInvalid { get; set; }

    public bool IsRemoved { get; set; }

    /// <summary>Set from a change until the trigger overlaps have been brought up to date with it.</summary>
    public bool HasChanged { get; set; }

    public bool IsOutOfDate => poseVersion != Collider.Owner.PoseVersion || Layer != Collider.Owner.Layer;

    /// <summary>The object that the other side of a collision is told it has met.</summary>
    public SceneObject Root => Body?.Owner ?? Collider.Owner;

    /// <summary>Where its search tree last filed it.</summary>
    public ColliderTree.CellRange Cells { get; set; }

    public int FiledLayer { get; set; }

    /// <summary>The last search of its tree that met it, so that one spanning several cells is found once.</summary>
    public int QueryStamp { get; set; }

    public void ReadPose()
    {
        poseVersion = Collider.Owner.PoseVersion;
        Layer = Collider.Owner.Layer;
        Volume = Collider.WorldVolume;
        Extent = Volume.Extent;
        HasChanged = true;
    }
}
