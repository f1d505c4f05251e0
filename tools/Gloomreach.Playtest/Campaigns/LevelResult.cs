namespace Gloomreach.Playtest.Campaigns;

/// <summary>How one run of a campaign went.</summary>
public sealed record LevelResult(int LevelIndex, Outcome Outcome, float Seconds, string Details, LevelTally Tally);
