namespace Gloomreach;

/// <summary>Whether an analytics service can take events.</summary>
public enum AnalyticsStatus
{
    Available = 0,
    UnavailableStorage = 1,
    UnavailableOther = 2,
}
