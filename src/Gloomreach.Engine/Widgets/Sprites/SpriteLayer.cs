namespace Gloomreach.Engine;

/// <summary>One layer of a <see cref="LayeredSprite"/>: a sprite inside a margin, which may be negative.</summary>
public sealed record SpriteLayer(Sprite Sprite, Insets Margin = default)
{
    /// <summary>The part of the whole that the margin is taken from, in shares of its size.</summary>
    public Rect Area { get; init; } = new(0, 0, 1, 1);

    /// <summary>Anticlockwise about the layer's centre.</summary>
    public float Degrees { get; init; }

    /// <summary>Takes only the opacity of the image's colour, so that a highlight stays white on a tinted tile.</summary>
    public bool KeepsColor { get; init; }

    public static implicit operator SpriteLayer(Sprite sprite) => new(sprite);
}
