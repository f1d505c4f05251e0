namespace Gloomreach.Engine;

/// <summary>Gives each agent its velocity for the step: along its route, and round the bodies in its way.</summary>
internal sealed class Crowd(NavigationMap map, ColliderRegistry colliders, LayerMatrix layers)
{
    private const float ArrivalTolerance = 0.02f;

    /// <summary>
    /// The share of a change of heading taken in one step; waypoints hop from cell to cell, and this rounds the hops off.
    /// </summary>
    private const float HeadingEase = 0.35f;

    private const float FinalApproach = 1;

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
        foreach (var agent in agents)
        {
            agent.Move(Steer(agent));
        }
    }

    private static float RadiusOf(ColliderProxy solid) => GroundOutline.RadiusOf(GroundOutline.Of(solid.Volume));

    private static Vector3 Accelerate(NavigationAgent agent, Vector3 wanted)
    {
        var change = wanted - agent.Velocity;
        var limit = agent.Acceleration * Time.Step;
        return change.Length() <= limit ? wanted : agent.Velocity + (change.Normalized() * limit);
    }

    private Vector3 Steer(NavigationAgent agent)
    {
        var wanted = agent.HasPath ? FollowRoute(agent) : Vector3.Zero;
        if (agent.Solid is not { } solid || (wanted == Vector3.Zero && agent.Velocity == Vector3.Zero))
        {
            return Accelerate(agent, wanted);
        }

        FindNeighbours(agent, solid);
        if (HasRightOfWay(wanted))
        {
            neighbours.RemoveAll(static neighbour => neighbour.IsBehind);
        }

        var possible = Yield(Sidestep(wanted));

        // Never giving up ground is what lets a packed crowd come to rest.
        return Yield(Accelerate(agent, Vector3.Dot(possible, wanted) < -SpeedTolerance ? Vector3.Zero : possible));
    }

    private Vector3 FollowRoute(NavigationAgent agent)
    {
        var position = agent.Owner.Position;
        var radius = agent.Solid is { } solid ? MathF.Max(agent.Radius, RadiusOf(solid)) : agent.Radius;
        var leg = map.Pathfinder?.NextLeg(position, agent.Destination, radius) ?? RouteLeg.Straight(position, agent.Destination);
        agent.RemainingDistance = leg.RemainingDistance;
        var toWalk = leg.RemainingDistance - agent.StoppingDistance;
        if (toWalk <= ArrivalTolerance)
        {
            return Vector3.Zero;
        }

        var brakingSpeed = MathF.Min(MathF.Sqrt(agent.Acceleration * toWalk), toWalk / Time.Step);
        var heading = (leg.Waypoint - position).Flat().Normalized();
        if (toWalk > FinalApproach && Vector3.Dot(heading, agent.Velocity) > 0)
        {
            heading = Vector3.Lerp(agent.Velocity.Normalized(), heading, HeadingEase).Normalized();
        }

        return heading * MathF.Min(MathF.Max(agent.Speed, 0), brakingSpeed);
    }

    private void FindNeighbours(NavigationAgent agent, ColliderProxy solid)
    {
        neighbours.Clear();
        colliders.Solids.Query(solid.Extent.Grown(SidestepGap), nearby, layers.LayersMeeting(solid));
        nearby.Sort(ColliderProxy.ById);
        foreach (var other in nearby)
        {
            if (other is not { Role: ColliderRole.Dynamic, Body: { } body } || !layers.CanBlock(solid, other))
            {
                continue;
            }

            var offset = (other.Volume.Center - solid.Volume.Center).Flat();
            var gap = offset.Length() - RadiusOf(solid) - RadiusOf(other);
            var isBehind = body.Driver is { HasPath: true, Speed: > 0 } rival
                && rival.RemainingDistance > MathF.Max(agent.RemainingDistance, rival.StoppingDistance + SidestepGap);
            if (gap < SidestepGap)
            {
                var direction = offset.Normalized();
                var retreat = MathF.Max(0, Vector3.Dot(body.Driver?.Velocity ?? body.Velocity, direction));
                var isGoal = (other.Volume.Center - agent.Destination).Flat().Length() < RadiusOf(other);
                var allowedApproach = retreat + (MathF.Max(0, gap - RestingGap) / ClosingTime);
                neighbours.Add(new Neighbour(direction, allowedApproach, isGoal, isBehind));
            }
        }
    }

    /// <summary>
    /// An agent held up only by others that have further to go shoulders past them, so that a doorway never jams.
    /// </summary>
    private bool HasRightOfWay(Vector3 wanted)
    {
        foreach (var neighbour in neighbours)
        {
            if (!neighbour.IsBehind && neighbour.Excess(wanted) > 0)
            {
                return false;
            }
        }

        return wanted != Vector3.Zero;
    }

    /// <summary>
    /// Turns a velocity aside from the body that is most in its way, unless that body is what the agent has come for.
    /// </summary>
    private Vector3 Sidestep(Vector3 wanted)
    {
        Neighbour obstacle = default;
        float worst = 0;
        foreach (var neighbour in neighbours)
        {
            var excess = neighbour.Excess(wanted);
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
        var sideways = Vector3.Dot(wanted, side);
        var sidestep = MathF.Max(MathF.Abs(sideways), MathF.Min(worst, wanted.Length() * SidestepShare));
        return (obstacle.Direction * obstacle.AllowedApproach) + (side * MathF.CopySign(sidestep, sideways));
    }

    /// <summary>Takes out of a velocity whatever would push a neighbour; an agent wedged between two stands still.</summary>
    private Vector3 Yield(Vector3 velocity)
    {
        for (var pass = 0; pass < YieldPasses; pass++)
        {
            foreach (var neighbour in neighbours)
            {
                velocity -= neighbour.Direction * MathF.Max(0, neighbour.Excess(velocity));
            }
        }

        foreach (var neighbour in neighbours)
        {
            if (neighbour.Excess(velocity) > SpeedTolerance)
            {
                return Vector3.Zero;
            }
        }

        return velocity;
    }

    private readonly record struct Neighbour(Vector3 Direction, float AllowedApproach, bool IsGoal, bool IsBehind)
    {
        public float Excess(Vector3 velocity) => Vector3.Dot(velocity, Direction) - AllowedApproach;
    }
}
