namespace Gloomreach.Engine;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component, IPointerTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Controls stop it anyway.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect Rect => Owner.Find<UiRect>() ?? Owner.Add(new UiRect());

    bool IPointerTarget.CatchesPointer => BlocksPointer;
}
