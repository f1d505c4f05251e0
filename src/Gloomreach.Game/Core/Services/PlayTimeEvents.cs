namespace Gloomreach;

/// <summary>The events that mark how long the game has been played.</summary>
internal static class PlayTimeEvents
{
    /// <summary>The event of a mark, or null when no mark lies at that many minutes.</summary>
    public static string? NameOf(int minutes) =>
        minutes is 1 or 5 or 10 or 15 or 20 or 30 or 60 or 120 or 240 ? $"playtime{minutes}" : null;
}
