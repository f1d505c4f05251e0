namespace Gloomreach.Engine;

/// <summary>A picture that a material or an image widget can show; the renderer makes its pixels when it is first drawn.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; protected set; } = width;

    public int Height { get; protected set; } = height;
}
