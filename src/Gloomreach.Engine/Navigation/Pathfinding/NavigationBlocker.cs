namespace Gloomreach.Engine;

/// <summary>The place taken by a fixed collider or an obstacle.</summary>
internal sealed class NavigationBlocker(SceneObject owner, Volume volume)
{
    public SceneObject Owner { get; } = owner;

    public Extent Extent { get; } = volume.Extent;

    public Volume Outline { get; } = GroundOutline.Of(volume);
}
