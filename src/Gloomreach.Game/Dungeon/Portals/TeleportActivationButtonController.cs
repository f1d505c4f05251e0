/*
 * Waits for the teleport's room to be cleared, which enables the button's collider, then turns the
 * hero's first touch into a single press that hides the button, sounds it and activates the
 * teleport.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>A floor button that opens a teleport; it can be pressed once the teleport's room is cleared.</summary>
public sealed class TeleportActivationButtonController : Component
{
    public required RoomTeleportBehaviour teleportToActivate;
    public required TeleportActivationButtonSoundController soundController;
    public required SceneObject buttonModel;
    public required SphereCollider mainCollider;

    public bool isActivated { get; private set; }

    protected override void OnCreate() => Listen(DungeonManager.Instance.OnRoomCleared, OnRoomCleared);

    protected override void OnTriggerEnter(Collider other)
    {
        // Colliders other than the hero's are ignored, and so is the hero once the flag is set, so
        // the teleport is activated at most once.
        if (isActivated || !other.IsHero())
        {
            return;
        }

        isActivated = true;
        buttonModel.SetActive(false);
        soundController.PlayPressSound();
        teleportToActivate.OnActivationButtonPressed();
        if (!PlayerDataKeeper.tutorial2 && TutorialEventsManager.InstanceOrNull is { isTutorialActive: true } tutorial)
        {
            tutorial.OnTutorPortalActivationButtonPressed();
        }
    }

    private void OnRoomCleared(int roomIndex)
    {
        // The signal carries the ID of whichever room was cleared, so it is matched against the
        // teleport's room.
        if (roomIndex == teleportToActivate.roomController.ID)
        {
            mainCollider.Enabled = true;
        }
    }
}
