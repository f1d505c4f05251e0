namespace Gloomreach.Engine;

/// <summary>Gives each agent its velocity for the step: along its route, and round the bodies in its way.</summary>
internal sealed class Crowd(NavigationMap map, ColliderRegistry colliders, LayerMatrix layers)
{
    private const float ArrivalTolerance = 0.02f;

    /// <summary>An agent starts to step aside when a body is this near.</summary>
    private const float SidestepGap = 0.4f;

    /// <summary>The gap at which an agent comes to rest against a body.</summary>
    private const float RestingGap = 0.02f;

    /// <summary>The share of its speed that an agent keeps, at the least, while it walks round a body.</summary>
    private const float SidestepShare = 0.6f;

    /// <summary>An agent closes a gap over this time, and so eases up to a body instead of bumping into it.</summary>
    private const float ClosingTime = 0.06f;

    private const float SpeedTolerance = 0.05f;
    private const int YieldPasses = 2;

    private readonly List<NavigationAgent> agents = [];
    private readonly List<ColliderProxy> nearby = [];
    private readonly List<Neighbour> neighbours = [];

    public void Add(NavigationAgent agent) => agents.Add(agent);

    public void Remove(NavigationAgent agent) => agents.Remove(agent);

    public void Step()
    {
        map.Refresh();
        foreach (NavigationAgent agent in agents)
        {
            agent.Move(Steer(agent));
        }
    }

    private static float RadiusOf(ColliderProxy solid) => GroundOutline.RadiusOf(GroundOutline.Of(solid.Volume));

    private static Vector3 Accelerate(NavigationAgent agent, Vector3 wanted)
    {
        Vector3 change = wanted - agent.Velocity;
        float limit = agent.Acceleration * Time.Step;
        return change.Length() <= limit ? wanted : agent.Velocity + (change.Normalized() * limit);
    }

    private Vector3 Steer(NavigationAgent agent)
    {
        Vector3 wanted = agent.HasPath ? FollowRoute(agent) : Vector3.Zero;
        if (agent.Solid is not { } solid || (wanted == Vector3.Zero && agent.Velocity == Vector3.Zero))
        {
            return Accelerate(agent, wanted);
        }

        FindNeighbours(agent, solid);
        Vector3 possible = Yield(Sidestep(wanted));

        // Never giving up ground is what lets a packed crowd come to rest.
        return Yield(Accelerate(agent, Vector3.Dot(possible, wanted) < -SpeedTolerance ? Vector3.Zero : possible));
    }

    private Vector3 FollowRoute(NavigationAgent agent)
    {
        Vector3 position = agent.Owner.Position;
        float radius = agent.Solid is { } solid ? MathF.Max(agent.Radius, RadiusOf(solid)) : agent.Radius;
        RouteLeg leg = map.Pathfinder?.NextLeg(position, agent.Destination, radius) ?? RouteLeg.Straight(position, agent.Destination);
        agent.RemainingDistance = leg.RemainingDistance;
        float toWalk = leg.RemainingDistance - agent.StoppingDistance;
        if (agent.IsStopped || toWalk <= ArrivalTolerance)
        {
            return Vector3.Zero;
        }

        float brakingSpeed = MathF.Min(MathF.Sqrt(agent.Acceleration * toWalk), toWalk / Time.Step);
        return (leg.Waypoint - position).Flat().Normalized() * MathF.Min(MathF.Max(agent.Speed, 0), brakingSpeed);
    }

    /// <summary>Collects the bodies that the agent gives way to: all but the agents behind it, which give way to it in turn.</summary>
    private void FindNeighbours(NavigationAgent agent, ColliderProxy solid)
    {
        neighbours.Clear();
        colliders.Solids.Query(solid.Extent.Grown(SidestepGap), nearby);
        nearby.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        foreach (ColliderProxy other in nearby)
        {
            if (other is not { Role: ColliderRole.Dynamic, Body: { } body } || !layers.CanBlock(solid, other))
            {
                continue;
            }

            Vector3 offset = (other.Volume.Center - solid.Volume.Center).Flat();
            float gap = offset.Length() - RadiusOf(solid) - RadiusOf(other);
            bool isBehind = body.Driver is { HasPath: true, IsStopped: false, Speed: > 0 } rival
                && rival.RemainingDistance > MathF.Max(agent.RemainingDistance, rival.StoppingDistance + SidestepGap);
            if (gap < SidestepGap && !isBehind)
            {
                Vector3 direction = offset.Normalized();
                float retreat = MathF.Max(0, Vector3.Dot(body.Driver?.Velocity ?? body.Velocity, direction));
                bool isGoal = (other.Volume.Center - agent.Destination).Flat().Length() < RadiusOf(other);
                neighbours.Add(new Neighbour(direction, retreat + (MathF.Max(0, gap - RestingGap) / ClosingTime), isGoal));
            }
        }
    }

    /// <summary>Turns a velocity aside from the body that is most in its way, unless that body is what the agent has come for.</summary>
    private Vector3 Sidestep(Vector3 wanted)
    {
        Neighbour obstacle = default;
        float worst = 0;
        foreach (Neighbour neighbour in neighbours)
        {
            float excess = neighbour.Excess(wanted);
            if (excess > 0 && neighbour.IsGoal)
            {
                return neighbour.Direction * neighbour.AllowedApproach;
            }

            if (excess > worst)
            {
                worst = excess;
                obstacle = neighbour;
            }
        }

        if (worst == 0)
        {
            return wanted;
        }

        var side = new Vector3(obstacle.Direction.Z, 0, -obstacle.Direction.X);
        float sideways = Vector3.Dot(wanted, side);
        float sidestep = MathF.Max(MathF.Abs(sideways), MathF.Min(worst, wanted.Length() * SidestepShare));
        return (obstacle.Direction * obstacle.AllowedApproach) + (side * MathF.CopySign(sidestep, sideways));
    }

    /// <summary>Takes out of a velocity whatever would push a neighbour; an agent wedged between two stands still.</summary>
    private Vector3 Yield(Vector3 velocity)
    {
        for (int pass = 0; pass < YieldPasses; pass++)
        {
            foreach (Neighbour neighbour in neighbours)
            {
                velocity -= neighbour.Direction * MathF.Max(0, neighbour.Excess(velocity));
            }
        }

        foreach (Neighbour neighbour in neighbours)
        {
            if (neighbour.Excess(velocity) > SpeedTolerance)
            {
                return Vector3.Zero;
            }
        }

        return velocity;
    }

    private readonly record struct Neighbour(Vector3 Direction, float AllowedApproach, bool IsGoal)
    {
        public float Excess(Vector3 velocity) => Vector3.Dot(velocity, Direction) - AllowedApproach;
    }
}
