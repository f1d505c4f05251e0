/*
 * Sets the animator's Open trigger when the ChestOpeningBehaviour on the same object raises
 * OnChestOpened; CloseChest only clears a trigger that is still pending.
 */
namespace Gloomreach.Core.Dungeon.Chest;

/// <summary>Plays a chest's opening animation.</summary>
public sealed class ChestAnimationController : Component
{
    private const string OpenTrigger = "Open";

    public required Animator animator;

    public void OpenChest() => animator.SetTrigger(OpenTrigger);

    public void CloseChest() => animator.ResetTrigger(OpenTrigger);

    protected override void OnCreate() => Listen(Get<ChestOpeningBehaviour>().OnChestOpened, OpenChest);
}
