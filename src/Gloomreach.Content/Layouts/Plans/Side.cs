namespace Gloomreach.Content.Layouts;

/// <summary>A side of a room; north is away from the camera.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}
