namespace Gloomreach.Core.Dungeon;

/// <summary>Activates the variation that fits its wall slot's direction.</summary>
public sealed class VerticalWallSizeSwitcher : Component
{
    public required VerticalWallSizeBaseSwitcher baseController;
    public required SceneObject verticalVariation;
    public required SceneObject horizontalVariation;

    protected override void OnCreate() => (baseController.IsVertical ? verticalVariation : horizontalVariation).SetActive(true);
}
