namespace Gloomreach.Engine;

/// <summary>A square texture as a sprite, drawn as large as fits.</summary>
public sealed class TextureSprite(Texture source) : Sprite
{
    public Texture Source { get; } = source;
}
