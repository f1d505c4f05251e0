/*
 * Leaves a run through the pause menu or the end screen and checks what it does to the gold, the
 * merchant's bill and the lives. StartWithABill sets up a run with an unpaid bill, and Leave taps
 * the button and waits until the next scene has replaced the old one.
 */
namespace Gloomreach.Tests.Game.UI;

public sealed class LeavingARunTests : RunFixture
{
    private const int Gold = 500;
    private const int Bill = 120;

    [Fact]
    public void ThePauseButtonWakesAfterThreeSecondsAndItsMenuStoresTheOptions()
    {
        Start(() => PlayerDataKeeper.victoryRuns = 2);
        PauseViewUIController pause = Views.pauseView;
        Host.Seconds(2.5f);
        // At 2.5 seconds the button is still asleep, so a tap at its centre must leave the game
        // running.
        Host.Tap(GameHost.CenterOf(pause.pauseButton.Owner));
        Assert.True(IsRunning);

        Host.Tap(pause.pauseButton);
        Host.Tap(pause.musicToggle);
        Assert.True(IsFullyPaused);
        Assert.Equal("WinStreak: 2", Shown(pause.victoryStreakText));
        Assert.Equal((true, false), (PlayerDataKeeper.sound, PlayerDataKeeper.music));

        Host.Tap(pause.resumeButton);
        Host.Frames(2);
        Assert.True(IsRunning && !pause.view.IsActive);
    }

    [Theory]
    [InlineData("Restart", SceneNames.Game)]
    [InlineData("MainMenu", SceneNames.MainMenu)]
    public void LeavingThroughThePauseMenuCostsNothing(string button, string nextScene)
    {
        StartWithABill();
        int lives = PlayerDataKeeper.playerLifesCount;

        Host.Tap(Views.pauseView.pauseButton);
        Host.Frames(2);
        Leave(button, nextScene);

        // The bill is dropped, not paid: all 500 gold is still there.
        Assert.Equal(
            (Gold, 0, lives), (PlayerDataKeeper.gold, PlayerDataKeeper.spentMoneyForMerchant, PlayerDataKeeper.playerLifesCount));
    }

    [Theory]
    [InlineData(GameSessionStatus.FinishedWithVictory, "NextDungeon", SceneNames.Game, 1)]
    [InlineData(GameSessionStatus.FinishedWithVictory, "MainMenu", SceneNames.MainMenu, 1)]
    [InlineData(GameSessionStatus.FinishedWithFail, "Restart", SceneNames.Game, 0)]
    [InlineData(GameSessionStatus.FinishedWithFail, "MainMenu", SceneNames.MainMenu, 0)]
    public void TheEndOfARunPaysTheBillOnceAndLeadsOn(GameSessionStatus result, string button, string nextScene, int wins)
    {
        StartWithABill();
        GameManager.Instance.FinishSession(result);
        Host.Frame();
        Assert.Equal(wins == 1, Views.endGameView.victoryPopup.Owner.IsActive);
        Assert.Equal(wins == 0, Views.endGameView.failPopup.Owner.IsActive);

        Leave(button, nextScene);

        // 500 less the bill of 120 leaves 380, after a defeat as after a victory.
        Assert.Equal(Gold - Bill, PlayerDataKeeper.gold);
        Assert.Equal(wins, TimesLogged($"location_finished_{GameManager.FirstCampaignLevelIndex + 1}"));
    }

    /// <summary>
    /// The bill is set once the run has started, and the shown gold is awaited at 380. The saved
    /// gold stays at 500 until the run is settled.
    /// </summary>
    private void StartWithABill()
    {
        Start(() => PlayerDataKeeper.gold = Gold);
        PlayerDataKeeper.spentMoneyForMerchant = Bill;
        Host.Until(() => Views.currencyView.goldGainedAmountText.Text == $"{Gold - Bill}");
    }

    private void Leave(string button, string nextScene)
    {
        // Restart leads from the Game scene to another of the same name, so the name alone proves
        // nothing. The old interface is kept here to see it destroyed.
        IngameUIManager left = Views;
        Host.Tap(button);
        Host.Until(() => !left.Exists() && Scenes.Active.Name == nextScene);
        Host.Frames(5);
        Assert.Equal(1, Time.Scale);
    }
}
