namespace Gloomreach.Content.Models;

/// <summary>The ground that a room covers on the map, centred on its object.</summary>
public sealed class MapFootprint : Component
{
    public required Vector3 size;

    public Vector3 Min => Owner.Position - (size / 2);

    public Vector3 Max => Owner.Position + (size / 2);
}
