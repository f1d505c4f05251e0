namespace Gloomreach.Playtest.Player;

/// <summary>The way from the hero to a point, or to as near it as one can get.</summary>
internal sealed class Route
{
    private const float HeroRadius = 0.65f;
    private const float CornerReach = 0.7f;

    private readonly List<Vector3> corners = [];

    public Route(Vector3 from, Vector3 to)
    {
        Navigation.FindPath(from, to, corners, HeroRadius);
        End = corners[^1];
        Shortfall = (End - to).Flat().Length();
        corners.Add(to);
        Heading = corners.Skip(1).Select(corner => (corner - from).Flat()).FirstOrDefault(leg => leg.Length() > CornerReach).Normalized();
        Length = corners.Zip(corners.Skip(1), (a, b) => (a - b).Flat().Length()).Sum();
    }

    /// <summary>Where the way ends: at its goal, or as near to it as one can get.</summary>
    public Vector3 End { get; }

    /// <summary>How far from its goal the way ends.</summary>
    public float Shortfall { get; }

    /// <summary>The direction to set off in; zero when already there.</summary>
    public Vector3 Heading { get; }

    public float Length { get; }
}
