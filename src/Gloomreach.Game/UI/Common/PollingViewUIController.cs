namespace Gloomreach.UI;

/// <summary>A view that reads its source again whenever <see cref="updateTime"/> of game time has passed.</summary>
public abstract class PollingViewUIController(float defaultUpdateTime) : Component
{
    public float updateTime = defaultUpdateTime;

    private float lastUpdateTime = float.NegativeInfinity;

    protected override void OnFrame()
    {
        if (Time.Now > lastUpdateTime + updateTime)
        {
            RestartUpdateTimer();
            Refresh();
        }
    }

    protected void RestartUpdateTimer() => lastUpdateTime = Time.Now;

    protected abstract void Refresh();
}
