/*
 * Records its branch in DungeonManager when its own room is cleared; the gates open later, when
 * UnlockDungeonBranch raises the stored index.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Completes a branch of the dungeon, once, when its last room is cleared.</summary>
public sealed class DungeonRoomBranchFinishBehaviour : DungeonRoomPart
{
    public int branchUnlockIndex = DungeonManager.NoBranch;

    public void OnRoomCleared(int roomIndex)
    {
        bool counts = GameStatusKeeper.IsNonStopMode || IsOwnRoom(Dungeon.CurrentRoomIndex);
        if (IsOwnRoom(roomIndex) && counts && branchUnlockIndex != DungeonManager.NoBranch)
        {
            Dungeon.CompleteDungeonBranch(branchUnlockIndex);
            // Dropping the index makes a repeated clear signal for this room harmless.
            branchUnlockIndex = DungeonManager.NoBranch;
        }
    }

    protected override void OnCreate() => Listen(Dungeon.OnRoomCleared, OnRoomCleared);
}
