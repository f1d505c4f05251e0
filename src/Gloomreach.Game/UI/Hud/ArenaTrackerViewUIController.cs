namespace Gloomreach.UI.Ingame;

/// <summary>The count of monsters that an arena still holds.</summary>
public sealed class ArenaTrackerViewUIController : Component
{
    public required Label enemiesCountText;

    private int maxCount;
    private int deadCount;

    public void Show()
    {
        Owner.SetActive(true);
        ShowCount();
    }

    public void SetCount(int leftCount)
    {
        maxCount = leftCount;
        ShowCount();
    }

    public void OnEnemyIsDead()
    {
        deadCount++;
        ShowCount();
    }

    // Summoned monsters die without having been counted in.
    private void ShowCount() => enemiesCountText.ShowNumber(Math.Max(0, maxCount - deadCount));
}
