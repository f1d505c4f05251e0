namespace Gloomreach;

/// <summary>A receiver of analytics events.</summary>
public interface IAnalyticsService
{
    /// <summary>Gets the service ready. The answer may come on any thread.</summary>
    void CheckDependencies(Action<AnalyticsStatus> onChecked);

    void LogEvent(string name, params EventParameter[] parameters);
}
