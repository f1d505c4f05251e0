/*
 * Checks what the end of a run does to the saved player data. Every case starts from level 6 with
 * one merchant level visited, finishes the session three times, and compares the saved values with
 * those the first result alone should leave.
 */
using Gloomreach.Content.Layouts;
using static Gloomreach.GameSessionStatus;

namespace Gloomreach.Tests.Game.Dungeon;

public sealed class RunResultTests
{
    private const int Dungeon = 3;
    private const int Merchant = 2;

    /// <summary>
    /// A win adds to the streak up to 10 and raises the level; a merchant win leaves the streak and
    /// counts the visit. A loss costs a life, and losing the last one resets lives to 3, streak and
    /// merchant visits to 0, and level to 3.
    /// </summary>
    [Theory]
    [InlineData(Dungeon, FinishedWithVictory, 2, 4, 2, 5, 7, 1)]
    [InlineData(Dungeon, FinishedWithVictory, 2, 10, 2, 10, 7, 1)]
    [InlineData(Merchant, FinishedWithVictory, 2, 4, 2, 4, 7, 2)]
    [InlineData(Dungeon, FinishedWithFail, 2, 4, 1, 4, 6, 1)]
    [InlineData(Dungeon, FinishedWithFail, 1, 4, 3, 0, 3, 0)]
    public void TheFirstResultOfARunIsSavedAndNoOther(
        int layout,
        GameSessionStatus result,
        int lives,
        int streak,
        int livesAfter,
        int streakAfter,
        int levelAfter,
        int merchantsAfter)
    {
        using var visit = new LayoutVisit(LayoutCatalogue.All[layout]);
        PlayerDataKeeper.playerLifesCount = lives;
        PlayerDataKeeper.victoryRuns = streak;
        PlayerDataKeeper.campaignLevelIndex = 6;
        PlayerDataKeeper.merchantLevelsVisited = 1;
        GameManager.Instance.AddGlobalExperience(25);

        GameManager.Instance.FinishSession(result);
        // A loss and a win follow, so a later result of either sort would show up in the numbers.
        GameManager.Instance.FinishSession(FinishedWithFail);
        GameManager.Instance.FinishSession(FinishedWithVictory);

        Assert.Equal((result, 25), (GameStatusKeeper.SessionStatus, PlayerDataKeeper.globalExperience));
        Assert.Equal(
            (livesAfter, streakAfter, levelAfter, merchantsAfter),
            (PlayerDataKeeper.playerLifesCount, PlayerDataKeeper.victoryRuns,
                PlayerDataKeeper.campaignLevelIndex, PlayerDataKeeper.merchantLevelsVisited));
    }
}
