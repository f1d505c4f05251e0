namespace Gloomreach.Content.Models;

/// <summary>The ground that a room covers, walls included, in x and z.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size)
{
    /// <summary>How far a point lies outside it; 0 inside.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector2.Max(Vector2.Abs(new Vector2(point.X, point.Z) - Center) - Size / 2, Vector2.Zero).Length();
}
