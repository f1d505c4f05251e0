namespace Gloomreach.Settings;

/// <summary>How the minimap opens, and its markers.</summary>
public sealed class MinimapSettings : Component
{
    public Vector2 minimapFullSize = new(300, 300);

    /// <summary>What the panel's sides gain or lose in one physics step while it opens or closes.</summary>
    public float minimapScalingSpeed = 0.035f;
    public float minimapCameraOrthograficFullSize = 400;
    public List<MinimapItemConfig> itemsConfigs = [];

    public Vector2 MinimapFullSize => minimapFullSize;

    public float MinimapScalingSpeed => minimapScalingSpeed;

    public float MinimapCameraOrthograficFullSize => minimapCameraOrthograficFullSize;

    public MinimapItemConfig? FindConfig(MinimapElementType type) => itemsConfigs.FindRow(type, row => row.elementType);

    public MinimapItemConfig GetConfig(MinimapElementType type) =>
        FindConfig(type) ?? throw new MissingRowException(nameof(MinimapSettings), type);

    public Vector3 GetItemScale(MinimapElementType type) => GetConfig(type).scale;

    public Texture? GetItemTexture(MinimapElementType type) => GetConfig(type).avatar?.Texture;
}
