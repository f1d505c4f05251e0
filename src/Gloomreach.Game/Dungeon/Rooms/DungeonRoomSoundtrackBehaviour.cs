/*
 * Switches to soundTrackName when the hero enters its room while that room is uncleared.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Changes the music when the hero enters its room.</summary>
public sealed class DungeonRoomSoundtrackBehaviour : DungeonRoomPart
{
    public string soundTrackName = "";
    public bool playEveryTimeOnEntering;

    private bool alreadyPlayed;

    protected override void OnCreate() => Listen(Dungeon.OnEnteredNewRoom, OnEnteredNewRoom);

    private void OnEnteredNewRoom(int roomIndex)
    {
        // The signal comes again if the hero leaves an uncleared room and returns; the track then
        // restarts only with playEveryTimeOnEntering.
        if (IsOwnRoom(roomIndex) && (!alreadyPlayed || playEveryTimeOnEntering))
        {
            GameManager.Instance.SoundTrackKeeper.Play(soundTrackName);
            alreadyPlayed = true;
        }
    }
}
