namespace Gloomreach.Traps;

/// <summary>Keeps a keyframed trap facing one way however its room is turned.</summary>
public sealed class TrapSkeletalRotationToCameraBehaviour : DungeonRoomPart
{
    private SceneObject targetRoom => roomController.Owner;

    protected override void OnStart() => Owner.CancelYawOf(targetRoom);
}
