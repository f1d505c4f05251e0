namespace Gloomreach.Engine;

/// <summary>The picture of the camera that has it as its target.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
