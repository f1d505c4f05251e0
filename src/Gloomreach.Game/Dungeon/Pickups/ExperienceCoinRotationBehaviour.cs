namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Spins a coin.</summary>
public sealed class ExperienceCoinRotationBehaviour : Component
{
    /// <summary>Degrees per frame.</summary>
    public float rotationSpeed = 2f;

    protected override void OnFrame() => Owner.Rotate(Directions.Up * rotationSpeed);
}
