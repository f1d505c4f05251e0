/*
 * Passes the hero's movements on to the fog groups in fogKeepers. When the room is initialized,
 * WaitForInit sets the first state; after that the two entering signals show the fog while the
 * hero is next door and dissolve it when the hero enters this room. An entry reported by
 * OnEnteredNewRoom also ends the listening, so later moves don't bring the fog back.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>
/// The drifting fog at a room's borders: it shows while the room is next to the hero's and goes when the hero enters.
/// </summary>
public sealed class DungeonRoomSkeletalFogOfWarController : DungeonRoomPart
{
    public List<SkeletalFogOfWarElementsKeeperController> fogKeepers = [];

    public void OnRoomInitialized() => StartRoutine(WaitForInit());

    public IEnumerable<Wait> WaitForInit()
    {
        // A negative index means that no room is current yet, so the neighbour test has to wait.
        while (Dungeon.CurrentRoomIndex < 0)
        {
            yield return Wait.Frame;
        }

        if (roomController.IsNextToCurrent())
        {
            EnableFog();
        }
        else
        {
            DisableFog(instantly: true);
        }
    }

    public void OnEnteringTheRoom(int roomIndex)
    {
        if (IsOwnRoom(roomIndex))
        {
            StopListening(Dungeon.OnEnteredNewRoom, OnEnteringTheRoom);
            StopListening(Dungeon.OnEnteredOtherRoom, OnEnteringOtherRoom);
        }

        OnEnteringOtherRoom(roomIndex);
    }

    public void OnEnteringOtherRoom(int roomIndex)
    {
        // If the hero's room is neither this one nor next to it, the fog stays as it was.
        if (IsOwnRoom(roomIndex))
        {
            DisableFog(instantly: false);
        }
        else if (roomController.IsNextToCurrent())
        {
            EnableFog();
        }
    }

    public void EnableFog()
    {
        foreach (SkeletalFogOfWarElementsKeeperController keeper in fogKeepers)
        {
            keeper.Owner.SetActive(true);
            keeper.Enable();
        }
    }

    public void DisableFog(bool instantly)
    {
        foreach (SkeletalFogOfWarElementsKeeperController keeper in fogKeepers)
        {
            if (instantly)
            {
                // Hiding the group leaves the scale of its wisps alone, so EnableFog can show them
                // later; Disable shrinks them to nothing.
                keeper.Owner.SetActive(false);
            }
            else
            {
                keeper.Disable();
            }
        }
    }

    /// <summary>Fills the lists of keepers and sprites from the children; for use while a layout is authored.</summary>
    public void SetItems()
    {
        fogKeepers.Clear();
        foreach (SceneObject child in Owner.Children)
        {
            var keeper = child.Get<SkeletalFogOfWarElementsKeeperController>();
            fogKeepers.Add(keeper);
            // The wisps are activated here because keeper.SetItems hides only the group;
            // activating the group is then enough to show them.
            child.SetChildrenActive(true);
            keeper.SetItems();
        }
    }

    protected override void OnCreate()
    {
        Listen(roomController.OnRoomInitialized, OnRoomInitialized);
        Listen(Dungeon.OnEnteredNewRoom, OnEnteringTheRoom);
        Listen(Dungeon.OnEnteredOtherRoom, OnEnteringOtherRoom);
    }
}
