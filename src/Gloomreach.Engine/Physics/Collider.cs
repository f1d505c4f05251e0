namespace Gloomreach.Engine;

/// <summary>A solid shape or a trigger volume.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
