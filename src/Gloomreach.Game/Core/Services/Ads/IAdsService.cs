namespace Gloomreach;

/// <summary>An advertising network. It answers on the main thread.</summary>
public interface IAdsService
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement, Action<AdResult> onResult);
}
