namespace Gloomreach.Engine;

/// <summary>Finds ways over a grid. Nearly every agent seeks the same goal, so those of one size share a distance field.</summary>
internal sealed class Pathfinder(NavigationGrid grid)
{
    /// <summary>How far from a blocked start or goal a free cell is looked for.</summary>
    private const float SnapDistance = 3;

    /// <summary>Agents give up on a longer way, which bounds what a goal that is cut off can cost.</summary>
    private const float LongestChase = 100;

    /// <summary>A field goes on serving a goal that has moved this far from its source.</summary>
    private const float GoalDrift = 2;

    private const float RadiusClassSize = 0.25f;
    private const int MaxSharedFields = 6;
    private const int LookAheadCells = 24;
    private const int LookAheadStride = 3;

    /// <summary>The most recently used comes last.</summary>
    private readonly List<DistanceField> sharedFields = [];
    private readonly List<Vector3> trail = [];
    private DistanceField? search;

    public RouteLeg NextLeg(Vector3 position, Vector3 destination, float radius)
    {
        if (grid.IsLineOpen(position, destination, radius))
        {
            return RouteLeg.Straight(position, destination);
        }

        var fieldRadius = MathF.Ceiling(radius / RadiusClassSize) * RadiusClassSize;
        if (grid.FindOpenCell(destination, fieldRadius, SnapDistance, out var goal)
            && grid.FindOpenCell(position, fieldRadius, SnapDistance, out var start))
        {
            var end = grid.CenterOf(goal);
            if (grid.IsLineOpen(position, end, radius))
            {
                return RouteLeg.Straight(position, end);
            }

            var field = FieldToward(goal, fieldRadius);
            if (field.Reach(start, LongestChase))
            {
                return Follow(field, start, position, end, radius);
            }
        }

        var direction = (destination - position).Flat().Normalized();
        return RouteLeg.Straight(position, position + (direction * grid.OpenLength(position, destination, radius)));
    }

    /// <summary>Adds the corners that follow the start, and returns whether they lead all the way.</summary>
    public bool AppendPath(Vector3 from, Vector3 to, float radius, List<Vector3> corners)
    {
        to = to.WithY(grid.FloorHeight);
        if (grid.IsLineOpen(from, to, radius))
        {
            corners.Add(to);
            return true;
        }

        if (!grid.FindOpenCell(from, radius, SnapDistance, out var start))
        {
            return false;
        }

        var hasGoal = grid.FindOpenCell(to, radius, SnapDistance, out var goal);
        search ??= new DistanceField(grid);
        search.Restart(start, radius, to);
        var isComplete = search.Reach(goal, float.PositiveInfinity) && hasGoal;
        var end = isComplete ? goal : search.NearestToAim;

        trail.Clear();
        if (isComplete && grid.IsLineOpen(grid.CenterOf(end), to, radius))
        {
            trail.Add(to);
        }

        for (var cell = end; cell != start; cell = search.NextFrom(cell))
        {
            trail.Add(grid.CenterOf(cell));
        }

        trail.Add(grid.CenterOf(start));
        trail.Reverse();
        AppendCorners(from, radius, corners);
        return isComplete;
    }

    /// <summary>
    /// Pulls the trail taut: a corner is the last point of it that can be walked to straight from the corner before.
    /// </summary>
    private void AppendCorners(Vector3 from, float radius, List<Vector3> corners)
    {
        for (var i = 0; i < trail.Count; i++)
        {
            if (i == trail.Count - 1 || !grid.IsLineOpen(from, trail[i + 1], radius))
            {
                from = trail[i];
                corners.Add(from);
            }
        }
    }

    /// <summary>
    /// Heads for the furthest cell along the field that is in a straight line, which smooths out the grid's steps.
    /// </summary>
    private RouteLeg Follow(DistanceField field, int start, Vector3 position, Vector3 end, float radius)
    {
        var waypoint = field.NextFrom(start);
        var cell = waypoint;
        for (var ahead = 1; ahead <= LookAheadCells && waypoint != field.Source; ahead++)
        {
            cell = field.NextFrom(cell);
            if (ahead > LookAheadStride && ahead % LookAheadStride != 0)
            {
                continue;
            }

            if (!grid.IsLineOpen(position, grid.CenterOf(cell), radius))
            {
                break;
            }

            waypoint = cell;
        }

        var point = grid.CenterOf(waypoint);
        var beyond = field.DistanceOf(waypoint) + Vector3.Distance(grid.CenterOf(field.Source), end);
        return new RouteLeg(point, (point - position).Flat().Length() + beyond);
    }

    private DistanceField FieldToward(int goal, float radius)
    {
        var index = sharedFields.Count - 1;
        while (index >= 0 && !Serves(sharedFields[index], goal, radius))
        {
            index--;
        }

        var field = index >= 0 ? sharedFields[index] : SpareField();
        if (index < 0)
        {
            field.Restart(goal, radius);
        }

        sharedFields.Remove(field);
        sharedFields.Add(field);
        return field;
    }

    private DistanceField SpareField() => sharedFields.Count < MaxSharedFields ? new DistanceField(grid) : sharedFields[0];

    private bool Serves(DistanceField field, int goal, float radius)
    {
        var source = grid.CenterOf(field.Source);
        var end = grid.CenterOf(goal);
        return field.IsCurrent && field.Radius == radius
            && Vector3.Distance(source, end) <= GoalDrift && grid.IsLineOpen(source, end, radius);
    }
}
