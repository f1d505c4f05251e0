namespace Gloomreach.Engine;

/// <summary>Several sprites drawn over one another, the first at the back.</summary>
public sealed class LayeredSprite(params SpriteLayer[] layers) : Sprite
{
    public SpriteLayer[] Layers { get; } = layers;

    /// <summary>When set, the layers are laid out in a square of this side, which is then scaled as a whole to fit.</summary>
    public float? DesignSize { get; init; }
}
