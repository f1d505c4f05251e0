namespace Gloomreach.Engine;

/// <summary>
/// Knows everything that is in a walker's way, and keeps the baked grid true to it as doors open and crates break.
/// </summary>
internal sealed class NavigationMap
{
    private const float WalkerHeight = 2;

    /// <summary>Open ground kept round the baked area, so that a path can lead round its outermost obstacles.</summary>
    private const float Margin = 4;

    private readonly HashSet<NavigationBlocker> blockers = [];
    private readonly List<Extent> staleAreas = [];
    private NavigationSurface? surface;
    private float floorHeight;

    /// <summary>Set when a part of the surface that was switched off during the bake appears beyond the grid.</summary>
    private bool isOutgrown;

    /// <summary>What the grids before this one have counted, so that a new grid never repeats a revision.</summary>
    private int earlierRevisions;

    public NavigationGrid? Grid { get; private set; }

    /// <summary>Changes whenever the grid is redrawn, baked or discarded.</summary>
    public int Revision => earlierRevisions + (Grid?.Version ?? 0);

    public Pathfinder? Pathfinder { get; private set; }

    public List<NavigationObstacle> Obstacles { get; } = [];

    public NavigationBlocker Add(SceneObject owner, in Volume volume)
    {
        var blocker = new NavigationBlocker(owner, volume);
        blockers.Add(blocker);
        if (IsInTheWay(blocker))
        {
            Grid?.Draw(blocker, blocker.Extent);
            isOutgrown |= Grid?.Covers(blocker.Extent) != true && owner.IsWithin(surface!.Owner);
        }

        return blocker;
    }

    public void Remove(NavigationBlocker blocker)
    {
        blockers.Remove(blocker);
        if (Grid is not null && IsAtWalkingHeight(blocker))
        {
            staleAreas.Add(blocker.Extent);
        }
    }

    public NavigationBlocker Move(NavigationBlocker blocker, in Volume volume)
    {
        // Something round that merely turns on the spot must not make every agent plan again.
        if (blocker.Extent == volume.Extent && blocker.Outline == GroundOutline.Of(volume))
        {
            return blocker;
        }

        Remove(blocker);
        return Add(blocker.Owner, volume);
    }

    public void Bake(NavigationSurface baker)
    {
        Discard(surface);
        foreach (var obstacle in Obstacles)
        {
            obstacle.Follow();
        }

        surface = baker;
        floorHeight = baker.Owner.Position.Y;
        Extent? area = null;
        foreach (var blocker in blockers)
        {
            if (IsInTheWay(blocker) && blocker.Owner.IsWithin(baker.Owner))
            {
                area = area?.Including(blocker.Extent) ?? blocker.Extent;
            }
        }

        if (area is { } taken)
        {
            Grid = new NavigationGrid(taken.Grown(Margin), floorHeight);
            Pathfinder = new Pathfinder(Grid);
            staleAreas.Add(taken.Grown(Margin));
            Refresh();
        }
    }

    /// <summary>Forgets the bake, unless another surface has replaced it.</summary>
    public void Discard(NavigationSurface? baker)
    {
        if (surface == baker)
        {
            earlierRevisions = Revision + 1;
            surface = null;
            isOutgrown = false;
            Grid = null;
            Pathfinder = null;
            staleAreas.Clear();
        }
    }

    /// <summary>Redraws the grid wherever something has gone.</summary>
    public void Refresh()
    {
        if (isOutgrown && surface is not null)
        {
            Bake(surface);
        }

        if (Grid is null)
        {
            return;
        }

        foreach (var area in staleAreas)
        {
            Grid.Erase(area);
            foreach (var blocker in blockers)
            {
                if (NavigationGrid.CanAffect(blocker.Extent, area) && IsInTheWay(blocker))
                {
                    Grid.Draw(blocker, area);
                }
            }
        }

        staleAreas.Clear();
    }

    private bool IsAtWalkingHeight(NavigationBlocker blocker) =>
        blocker.Extent.Max.Y > floorHeight + Physics.StepHeight && blocker.Extent.Min.Y < floorHeight + WalkerHeight;

    private bool IsInTheWay(NavigationBlocker blocker) => surface is not null && IsAtWalkingHeight(blocker);
}
