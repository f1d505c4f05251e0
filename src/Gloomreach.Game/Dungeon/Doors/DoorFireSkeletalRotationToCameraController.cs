namespace Gloomreach.Core.Dungeon;

/// <summary>A doorway's fire, which faces the camera and burns only near the hero's room.</summary>
public sealed class DoorFireSkeletalRotationToCameraController : DungeonRoomPart
{
    private SceneObject model => Owner.Children[0];

    protected override void OnCreate()
    {
        if (DungeonManager.InstanceOrNull is { } dungeon)
        {
            Listen(dungeon.OnEnteredOtherRoom, ShowNear);
            Listen(roomController.OnRoomInitialized, () => ShowNear(DungeonRoomController.StartRoomID));
        }
    }

    protected override void OnStart() => Owner.AlignWithCamera();

    private void ShowNear(int roomIndex) => model.SetActive(IsInSightOf(roomIndex));
}
