namespace Gloomreach.Core.Dungeon;

/// <summary>The height at which a layout needs the ground.</summary>
public sealed class DungeonGroundColliderController : Component
{
    public float roomsYPosition;

    public void SetGroundColliderPosition() => DungeonBuilderManager.Instance.SetGroundColliderYPosition(roomsYPosition);
}
