namespace Gloomreach.Tests.Game.UI;

public sealed class RouletteTests : RunFixture
{
    private static DungeonWingEffectsViewUIController View => Views.dungeonWingEffectsView;

    [Theory]
    [InlineData(DungeonWingEffectType.GodBless, false, "")]
    [InlineData(DungeonWingEffectType.MonsterCritDamageEnabled, true, " 25%")]
    public void TheRouletteHoldsTheGameUntilItsResultIsAcceptedAndLeavesATooltip(
        DungeonWingEffectType type, bool isCurse, string amount)
    {
        Start(() => Tables.dungeonWingEffects.effectsConfigs.RemoveAll(row => row.type != type), withWingEffect: true);
        DungeonWingEffectConfig effect = Tables.dungeonWingEffects.effectsConfigs[0];
        effect.modifier = 0.25f;

        Host.Until(() => View.roulleteAcceptButton.Owner.IsActive);
        Host.Seconds(5);
        Assert.Equal((true, 1f), (GameStatusKeeper.IsSessionPaused, Time.Scale));
        Assert.Equal((isCurse, !isCurse), (View.roulleteCurseHeader.IsActive, View.roulleteBlessHeader.IsActive));
        Assert.Equal(TextOf(effect.description), Shown(View.roulleteSelectedEffectDescription));

        Host.Tap(View.roulleteAcceptButton);
        Host.Seconds(1);
        Assert.False(GameHost.CanTap(Views.pauseView.pauseButton.Owner));
        Host.Until(() => IsRunning, seconds: 1);
        Assert.True(GameManager.Instance.ChestKeysDropManager.CanDropKey);

        Host.Tap(View.tooltipButton);
        Assert.True(IsFullyPaused);
        var row = Assert.Single(View.popupContent.FindAllInChildren<DungeonWingEffectsItemUIController>());
        Assert.Equal(TextOf(effect.description) + amount, Shown(row.descriptionText));

        Host.Tap(View.okButton);
        Host.Frames(2);
        Assert.True(IsRunning && !View.popup.IsActive);
        Assert.Same(
            effect.avatar, Assert.Single(View.topContent.Children).Get<DungeonWingEffectsTopItemUIController>().avatar.Sprite);
    }

    [Fact]
    public void AnEmptyTableOpensNeitherRouletteNorTooltip()
    {
        Start();
        Host.Seconds(3);
        Host.Tap(View.tooltipButton);

        Assert.True(IsRunning && !View.roulleteView.IsActive && !View.popup.IsActive);
    }

    [Fact]
    public void AcceptingStartsTheSecondLessonsWhichEvenADefeatMarksAsDone()
    {
        Start(() => PlayerDataKeeper.tutorial2 = PlayerDataKeeper.tutorial3 = false, level: 1, withWingEffect: true);
        Host.Tap(View.roulleteAcceptButton);
        Host.Until(() => TutorialEventsManager.Instance.tutorialLevel == 1);

        GameManager.Instance.FinishSession(GameSessionStatus.FinishedWithFail);

        Assert.Equal((true, false), (PlayerDataKeeper.tutorial2, PlayerDataKeeper.tutorial3));
    }
}
