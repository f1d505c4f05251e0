namespace Gloomreach.Content.Layouts;

/// <summary>The geometry of a <see cref="Side"/>.</summary>
public static class Sides
{
    public static Side Opposite(this Side side) => (Side)(((int)side + 2) % 4);

    /// <summary>Whether the way through this side runs up and down the screen.</summary>
    public static bool IsVertical(this Side side) => side is Side.North or Side.South;

    public static float Yaw(this Side side) => (int)side * 90;

    public static Vector3 Outward(this Side side) => side switch
    {
        Side.North => Directions.Forward,
        Side.East => Directions.Right,
        Side.South => Directions.Back,
        _ => Directions.Left,
    };
}
