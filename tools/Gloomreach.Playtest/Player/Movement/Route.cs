namespace Gloomreach.Playtest.Player;

/// <summary>The way from the hero to a point, or to as near it as one can get.</summary>
internal sealed class Route
{
    private const float HeroRadius = 0.65f;
    private const float CornerReach = 0.7f;

    private readonly List<Vector3> corners = [];

    /// <summary>How far the <see cref="Heading"/> holds before the way turns.</summary>
    private readonly float firstLeg;

    public Route(Vector3 from, Vector3 to)
    {
        Navigation.FindPath(from, to, corners, HeroRadius);
        End = corners[^1];
        Shortfall = (End - to).Flat().Length();
        corners.Add(to);
        var leg = corners.Skip(1).Select(corner => (corner - from).Flat()).FirstOrDefault(leg => leg.Length() > CornerReach);
        (Heading, firstLeg) = (leg.Normalized(), leg.Length());
        Length = corners.Zip(corners.Skip(1), (a, b) => (a - b).Flat().Length()).Sum();
    }

    /// <summary>Where the way ends: at its goal, or as near to it as one can get.</summary>
    public Vector3 End { get; }

    /// <summary>How far from its goal the way ends.</summary>
    public float Shortfall { get; }

    /// <summary>The direction to set off in; zero when already there.</summary>
    public Vector3 Heading { get; }

    public float Length { get; }

    /// <summary>
    /// The <see cref="Heading"/>, bent round a body that the walking map does not hold where it stands on the first leg: along a
    /// line that passes it at <paramref name="clearance"/>, on the side that the heading leans to unless only the other has floor.
    /// </summary>
    public Vector3 HeadingRound(Vector3 body, float clearance)
    {
        var from = corners[0].Flat();
        var toBody = body.Flat() - from;
        var ahead = Vector3.Dot(toBody, Heading);
        if (ahead <= 0 || ahead > firstLeg + clearance || (toBody - (Heading * ahead)).Length() >= clearance)
        {
            return Heading;
        }

        // Along a tangent to the circle that is to be kept clear; square to the body from inside it.
        var distance = toBody.Length();
        var swing = distance > clearance ? MathF.Asin(clearance / distance) * Maths.RadToDeg : 90;
        var sides = ((float[])[swing, -swing])
            .Select(angle => (Bent: Turn(toBody, angle), Beside: body.Flat() + (Turn(toBody, MathF.CopySign(90, angle)) * clearance)))
            .OrderByDescending(side => Vector3.Dot(side.Bent, Heading));
        foreach (var (bent, beside) in sides)
        {
            if (Navigation.IsLineWalkable(from, beside, HeroRadius))
            {
                return bent;
            }
        }

        return Heading;
    }

    private static Vector3 Turn(Vector3 direction, float degrees) =>
        Vector3.Transform(direction.Normalized(), Rotations.Yaw(degrees));
}
