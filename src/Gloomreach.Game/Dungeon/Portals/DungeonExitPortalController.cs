namespace Gloomreach.Core.Dungeon;

/// <summary>The way out, which opens when the final boss is dead and its room is cleared.</summary>
public sealed class DungeonExitPortalController : DungeonRoomPart
{
    public required SceneObject trigger;
    public required SceneObject effect;

    /// <summary>Blocks the portal while it is closed.</summary>
    public required BoxCollider boxCollider;
    public required NavigationObstacle navMeshObstacle;
    public bool isExitOpened;

    public void DeactivateInTutorial() => SetOpen(false);

    public void ActivateAfterTutorial() => SetOpen(true);

    protected override void OnCreate() => SetOpen(isExitOpened);

    protected override void OnFrame()
    {
        if (!isExitOpened && GameManager.Instance.finalBossIsKilled && roomController.IsCleared)
        {
            SetOpen(true);
        }
    }

    private void SetOpen(bool isOpen)
    {
        isExitOpened = isOpen;
        trigger.SetActive(isOpen);
        effect.SetActive(isOpen);
        boxCollider.Enabled = !isOpen;
        navMeshObstacle.Enabled = !isOpen;
    }
}
