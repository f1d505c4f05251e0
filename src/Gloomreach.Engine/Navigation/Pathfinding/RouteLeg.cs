namespace Gloomreach.Engine;

/// <summary>The point that a walker should head for now, and the length of its whole remaining way.</summary>
internal readonly record struct RouteLeg(Vector3 Waypoint, float RemainingDistance)
{
    public static RouteLeg Straight(Vector3 from, Vector3 to) => new(to, (to - from).Flat().Length());
}
