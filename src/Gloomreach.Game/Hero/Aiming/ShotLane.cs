namespace Gloomreach.Character;

/// <summary>The room that a shot needs on its way. Wider than a line of sight, it can be shut while that is clear.</summary>
/// <param name="Height">How high above the floor the shot flies.</param>
/// <param name="Radius">The shot's radius.</param>
/// <param name="Solids">The layers on which the shot ends.</param>
public sealed record ShotLane(float Height, float Radius, LayerMask Solids)
{
    /// <summary>Whether a shot would be of use: it reaches an enemy, or smashes what stands in between.</summary>
    public bool IsOpen(Vector3 from, Vector3 to)
    {
        Vector3 way = (to - from).Flat();
        return !Physics.SphereCast(from.WithY(Height), Radius, way, out RaycastHit hit, way.Length(), Solids)
            || hit.Collider.Owner.Tag == Tags.Enemy
            || hit.Collider.Find<ObstacleDestructionController>() is not null;
    }
}
