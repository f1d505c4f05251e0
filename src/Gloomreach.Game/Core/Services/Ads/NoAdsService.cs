namespace Gloomreach;

/// <summary>The advertising network of a build that has none: no advertisement is ever ready.</summary>
public sealed class NoAdsService : IAdsService
{
    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string placement) => false;

    public void Show(string placement, Action<AdResult> onResult) => onResult(AdResult.Failed);
}
