namespace Gloomreach.Engine;

/// <summary>A picture painted by a function of the point, which runs from -1 to 1 on both axes with y up.</summary>
public sealed class PixelTexture(int width, int height, Func<Vector2, Color> paint) : Texture(width, height)
{
    public Color GetPixel(int x, int y) => paint(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height) * 2 - Vector2.One);
}
