namespace Gloomreach.Traps;

/// <summary>Shows a trap's model only in the hero's room and the rooms next to it.</summary>
public sealed class TrapModelSwitcher : DungeonRoomPart
{
    public required SceneObject model;

    protected override void OnStart()
    {
        if (DungeonManager.InstanceOrNull is { } dungeon)
        {
            Listen(dungeon.OnEnteredOtherRoom, roomIndex => model.SetActive(IsInSightOf(roomIndex)));
        }
    }
}
