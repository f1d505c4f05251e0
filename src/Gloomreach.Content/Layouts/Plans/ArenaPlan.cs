namespace Gloomreach.Content.Layouts;

/// <summary>How an arena's monsters come: so many to a wave, and then the boss.</summary>
public sealed record ArenaPlan(int WaveSize, UnitType Boss);
