namespace Gloomreach.Content.Screens;

/// <summary>On the full map the hero's marker outgrows a room, so there it is a ring of light around a smaller arrow.</summary>
internal sealed class HeroBeacon : Component
{
    public required MinimapItemPrefabUIController marker;
    public required Sprite beacon;

    protected override void OnStart()
    {
        if (marker.elementType == MinimapElementType.Player)
        {
            Listen(IngameUIManager.Instance.minimapView.OnMinimapSizeChanged, ShowPicture);
        }
    }

    private void ShowPicture(bool isFullMap)
    {
        if (isFullMap)
        {
            marker.meshRenderer.Material.MainTexture = beacon.Texture;
        }
        else
        {
            marker.SetIcon(marker.elementType);
        }
    }
}
