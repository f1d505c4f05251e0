namespace Gloomreach;

/// <summary>Whether the run goes on, and how it ended.</summary>
public enum GameSessionStatus
{
    Playing = 0,
    FinishedWithVictory = 1,
    FinishedWithFail = 2,
}
