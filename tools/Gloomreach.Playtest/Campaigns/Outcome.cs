namespace Gloomreach.Playtest.Campaigns;

/// <summary>The ways in which a scripted run ends.</summary>
public enum Outcome
{
    Won,
    Lost,
    Stuck,
    Error,
}
