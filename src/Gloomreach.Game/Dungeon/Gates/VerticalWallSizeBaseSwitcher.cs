namespace Gloomreach.Core.Dungeon;

/// <summary>Says whether a wall slot runs vertically or horizontally on screen.</summary>
public sealed class VerticalWallSizeBaseSwitcher : Component
{
    public bool isVertical;

    public bool IsVertical => isVertical;
}
