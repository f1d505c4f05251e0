namespace Gloomreach.Core.Dungeon;

/// <summary>Keeps the exit facing one way however its room is turned.</summary>
public sealed class DungeonExitRotationToCameraController : DungeonRoomPart
{
    private SceneObject targetRoom => roomController.Owner;

    protected override void OnStart() => Owner.CancelYawOf(targetRoom);
}
