namespace Gloomreach.Settings;

/// <summary>One kind of marker on the minimap.</summary>
public sealed class MinimapItemConfig
{
    public MinimapElementType elementType;

    /// <summary>The height at which the marker floats; higher markers cover lower ones.</summary>
    public float yPositionOffset;
    public Sprite? avatar;
    public Vector3 scale;
}
