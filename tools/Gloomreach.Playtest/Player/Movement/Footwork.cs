namespace Gloomreach.Playtest.Player;

/// <summary>Tries a short dash in each direction in its head, and takes the one that best trades danger against a wish.</summary>
internal static class Footwork
{
    private const int DirectionCount = 16;
    private const int Glimpses = 10;
    private const float GlimpseTime = 0.07f;
    private const float DashTime = 0.5f;
    private const float WallClearance = 0.45f;

    private static readonly Vector3[] Compass =
    [
        .. Enumerable.Range(0, DirectionCount)
            .Select(index => Vector3.Transform(Directions.Forward, Rotations.Yaw(index * 360f / DirectionCount))),
    ];

    /// <summary>The direction to hold, or zero to stand. <paramref name="boldness"/> is what the wish is worth in hits taken.</summary>
    public static Vector3 Choose(SceneObject hero, Vector3 wish, float boldness, List<Hazard> hazards)
    {
        var start = hero.Position.Flat();
        var speed = hero.Get<PlayerMovementBehaviour>().movementSpeed;
        var bestCost = Danger(start, wish * speed, DashTime, hazards);
        if (bestCost == 0)
        {
            return wish;
        }

        var best = wish;
        foreach (var direction in Compass.Append(Vector3.Zero))
        {
            var freeTime = FreeTime(start, direction * speed);
            var detour = wish == Vector3.Zero ? 1 : 1 - Vector3.Dot(direction, wish);
            var cornered = (1 - (freeTime / DashTime)) * (0.3f + boldness);
            var cost = Danger(start, direction * speed, freeTime, hazards) + (detour * boldness) + cornered;
            if (cost < bestCost && freeTime > 0)
            {
                (best, bestCost) = (direction, cost);
            }
        }

        return best;
    }

    /// <summary>How long the hero could keep up a velocity before it meets something solid.</summary>
    private static float FreeTime(Vector3 start, Vector3 velocity)
    {
        for (var time = 0f; time < DashTime; time += GlimpseTime)
        {
            if (velocity != Vector3.Zero && !Navigation.IsWalkable(start + (velocity * (time + GlimpseTime)), WallClearance))
            {
                return time;
            }
        }

        return DashTime;
    }

    /// <summary>The hits to expect. Deep and early ones count more, so that the least bad way out of a tight spot wins.</summary>
    private static float Danger(Vector3 start, Vector3 velocity, float moveTime, List<Hazard> hazards)
    {
        var danger = 0f;
        foreach (var hazard in hazards)
        {
            var (worst, sum) = (0f, 0f);
            for (var glimpse = 1; glimpse <= Glimpses; glimpse++)
            {
                var time = glimpse * GlimpseTime;
                var gap = Vector3.Distance(start + (velocity * MathF.Min(time, moveTime)), hazard.Position + (hazard.Velocity * time));
                if (gap < hazard.Radius && time >= hazard.From && time <= hazard.Until + GlimpseTime)
                {
                    var depth = (1.3f - (gap / hazard.Radius)) * (1 - (0.5f * glimpse / Glimpses));
                    (worst, sum) = (MathF.Max(worst, depth), sum + depth);
                }
            }

            danger += hazard.Harm * (worst + (sum / Glimpses));
        }

        return danger;
    }
}
