namespace Gloomreach;

/// <summary>Takes every event and keeps none, for hosts without files.</summary>
public sealed class DiscardingAnalyticsService : IAnalyticsService
{
    public void CheckDependencies(Action<AnalyticsStatus> onChecked) => onChecked(AnalyticsStatus.Available);

    public void LogEvent(string name, params EventParameter[] parameters)
    {
    }
}
