namespace Gloomreach.Engine;

/// <summary>A picture described rather than painted, so that it is sharp at any size. Sprites are immutable and shared.</summary>
public abstract class Sprite
{
    protected Sprite()
    {
        Texture = new SpriteTexture(this);
    }

    /// <summary>The same picture for use on a material.</summary>
    public Texture Texture { get; }
}
