/*
 * Plays one sound when the hero enters its uncleared room and another when that room is cleared,
 * both filtered through PlayFor.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Sounds the start and the end of a room's fight.</summary>
public sealed class DungeonRoomSoundBehaviour : DungeonSoundBehaviour
{
    private DungeonRoomController roomController = null!;

    protected override void OnCreate()
    {
        roomController = Owner.RequireAbove<DungeonRoomController>();
        Listen(DungeonManager.Instance.OnEnteredNewRoom, room => PlayFor(room, SoundController.AssetName.EnterNewRoom));
        Listen(DungeonManager.Instance.OnRoomCleared, room => PlayFor(room, SoundController.AssetName.ClearNewRoom));
    }

    private void PlayFor(int roomID, SoundController.AssetName asset)
    {
        // The start room stays silent: outside an arena it is cleared from the outset, so the
        // hero's first entry raises OnRoomCleared for it.
        if (roomID == roomController.ID && roomID != DungeonRoomController.StartRoomID)
        {
            Play(asset);
        }
    }
}
