namespace Gloomreach;

/// <summary>The outside services that this run of the game talks to. The host replaces them before the first scene.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => Application.Current.Service<OutsideServices>();

    public IAnalyticsService Analytics { get; set; } = new DiscardingAnalyticsService();

    public ISocialService Social { get; set; } = new OfflineSocialService();

    public IAdsService Ads { get; set; } = new NoAdsService();
}
