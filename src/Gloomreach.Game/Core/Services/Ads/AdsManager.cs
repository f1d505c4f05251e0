/*
 * Shows an advertisement through the ads service held by OutsideServices and turns the outcome
 * into callbacks. Callers assign the callbacks first and then call ShowAd. It either passes
 * OnResult to the service, which reports back with an AdResult, or goes straight to
 * OnNoAdsAvailable when nothing is ready.
 */
namespace Gloomreach;

/// <summary>Shows an advertisement and tells the caller how it went.</summary>
public sealed class AdsManager : Component
{
    public string gameIDAndroid = "";
    public string gameIDiOS = "";
    public string projectID = "";

    /// <summary>Cleared after every showing, so that one advertisement never pays twice.</summary>
    public Action? OnAddWatched { get; set; }

    public Action? OnAddSkippedOrFailed { get; set; }

    public Action? OnNoAdsAvailable { get; set; }

    public void ShowAd(string adName)
    {
        IAdsService service = OutsideServices.Current.Ads;
        if (service.IsReady(adName))
        {
            service.Show(adName, OnResult);
            return;
        }

        // Both handlers are dropped before the notice goes out, so one that a listener assigns
        // from inside OnNoAdsAvailable survives for the next attempt.
        OnAddWatched = null;
        OnAddSkippedOrFailed = null;
        OnNoAdsAvailable?.Invoke();
    }

    protected override void OnCreate() => OutsideServices.Current.Ads.Initialize(gameIDAndroid, testMode: true);

    private void OnResult(AdResult result)
    {
        switch (result)
        {
            case AdResult.Failed:
                Log.Error("The ad failed to be shown.");
                OnAddSkippedOrFailed?.Invoke();
                break;
            case AdResult.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                OnAddSkippedOrFailed?.Invoke();
                break;
            case AdResult.Finished:
                Log.Info("The ad was successfully shown.");
                OnAddWatched?.Invoke();
                break;
        }

        // A skipped or failed showing clears the handler too, so it must be assigned again before
        // each ShowAd.
        OnAddWatched = null;
    }
}
