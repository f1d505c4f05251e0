namespace Gloomreach.Engine;

/// <summary>A sprite as a square texture, which the renderer paints when it is first needed.</summary>
public sealed class SpriteTexture(Sprite sprite) : Texture(Side, Side)
{
    private const int Side = 128;

    public Sprite Sprite { get; } = sprite;
}
