namespace Gloomreach.Engine;

/// <summary>A component that adds something to the picture while it is switched on.</summary>
public abstract class Drawable : Component
{
    internal int Slot { get; set; }

    /// <summary>
    /// Whether its pictures in the air fade where they lie over a model with a silhouette, which they would bury: so may
    /// debris, splinters and sparks, and never anything that warns of danger.
    /// </summary>
    public bool FadesOverSilhouettes { get; set; }

    /// <summary>Adds this frame's look to the list; it must not change the game.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);
}
