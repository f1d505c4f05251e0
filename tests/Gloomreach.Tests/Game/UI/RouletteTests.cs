/*
 * Tests the roulette that draws a dungeon wing effect at the start of a run, and the tooltip that
 * lists the result later. The roulette holds the session paused while time still runs at scale 1,
 * whereas the tooltip and the full map stop the game in their own ways, so several tests overlap
 * them and check that closing one does not lift the other's hold too early. Tests narrow or empty
 * the effects table first to decide what can be drawn, then accept the result and wait for the
 * game to run.
 */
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
        // With the other rows gone, the draw can give just this type. The modifier of 0.25 must
        // later read as " 25%" for the curse, and the blessing must show no amount.
        Start(() => Tables.dungeonWingEffects.effectsConfigs.RemoveAll(row => row.type != type), withWingEffect: true);
        DungeonWingEffectConfig effect = Tables.dungeonWingEffects.effectsConfigs[0];
        effect.modifier = 0.25f;

        Host.Until(() => View.roulleteAcceptButton.Owner.IsActive);
        Host.Seconds(5);
        // The session is paused but the time scale stays 1, so the roulette can still move.
        Assert.Equal((true, 1f), (GameStatusKeeper.IsSessionPaused, Time.Scale));
        Assert.Equal((isCurse, !isCurse), (View.roulleteCurseHeader.IsActive, View.roulleteBlessHeader.IsActive));
        Assert.Equal(TextOf(effect.description), Shown(View.roulleteSelectedEffectDescription));

        Host.Tap(View.roulleteAcceptButton);
        Host.Seconds(1);
        // A second after accepting, the hold is still on and the pause button stays out of reach.
        // The game must be running within one more second.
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
        // The icon in the top bar must be the very sprite from the table row, not just an equal
        // one.
        Assert.Same(
            effect.avatar, Assert.Single(View.topContent.Children).Get<DungeonWingEffectsTopItemUIController>().avatar.Sprite);
    }

    [Fact]
    public void NoScreenThatClosesOverTheRouletteLetsTheGameRunUnderItBeforeItIsAccepted()
    {
        // The red sky rows are set aside and the table emptied, so the run starts with nothing to
        // draw and the test can pick the moment of the draw itself.
        List<DungeonWingEffectConfig> redSky = [];
        Start(
            () =>
            {
                redSky = Tables.dungeonWingEffects.effectsConfigs.FindAll(row => row.type == DungeonWingEffectType.ArtilleryRush);
                Tables.dungeonWingEffects.effectsConfigs.Clear();
            },
            withWingEffect: true);
        Host.Seconds(2.5f);
        Host.Tap(Views.minimapView.minimapRect);
        // A time scale of 0 marks the map as fully open.
        Host.Until(() => Time.Scale == 0);

        // The draw falls just as the map has grown, and a tap closes the map over the roulette.
        Tables.dungeonWingEffects.effectsConfigs.AddRange(redSky);
        GameManager.Instance.DungeonWingEffectsController.SetRandomEffects();
        Host.Frame();
        Host.Tap(Vector2.One);
        // Closing the map brings the time scale back to 1, and this is where the hold of the
        // roulette could get lost.
        Host.Until(() => Time.Scale == 1 && !Views.minimapView.showFullMap);
        Vector3 stand = Hero.Position;

        // Past two shells of the red sky, which strike a hero who stands, and then long enough to walk into the next room.
        Host.Seconds(11);
        // Full health shows that no shell has struck, so the effect has not begun before it is
        // accepted.
        Assert.Equal(HeroLife.MaxHealth, HeroLife.CurrentHealth);
        Vector2 press = new(Screen.Width / 2, Screen.Height * 0.9f);
        Host.Press(press);
        Host.DragTo(press - new Vector2(0, Screen.Height / 4));
        Host.Seconds(3);
        // The drag was held for three seconds, so an unchanged position means that the hero took
        // no input.
        Assert.Equal(stand, Hero.Position);
        Assert.True(View.roulleteView.IsActive && GameStatusKeeper.IsSessionPaused);

        // The pointer is lifted first, since it is needed for the tap on the button.
        Host.Release();
        Host.Tap(View.roulleteAcceptButton);
        Host.Until(() => IsRunning, seconds: 2);
        Assert.False(View.roulleteView.IsActive);
    }

    [Fact]
    public void TheTooltipClosedWhileTheAcceptedResultFliesToTheHudLetsTheGameRun()
    {
        Start(withWingEffect: true);
        Host.Tap(View.roulleteAcceptButton);
        // Three frames put the test early in the flight, with the result still on its way.
        Host.Frames(3);

        // The roulette's screen keeps the HUD out of reach until its hold ends, so the tooltip is opened as its button does.
        View.OnTooltipButtonClick();
        Assert.True(IsFullyPaused && View.roulleteView.IsActive && View.roulleteResultKeeper.Owner.IsActive);
        Host.Tap(View.okButton);

        // Closing the tooltip ends the flight there, and with it the roulette's hold on the game.
        Host.Seconds(3);
        Assert.True(IsRunning && !View.roulleteView.IsActive && !View.popup.IsActive);
        // A flag that says the game runs is not enough; the hero must also move again when
        // dragged.
        Vector3 stand = Hero.Position;
        Vector2 press = new(Screen.Width / 2, Screen.Height * 0.6f);
        Host.Press(press);
        Host.DragTo(press + new Vector2(Screen.Width / 5, 0));
        Host.Seconds(0.5f);
        Host.Release();
        Assert.NotEqual(stand, Hero.Position);
    }

    [Fact]
    public void AnEmptyTableOpensNeitherRouletteNorTooltip()
    {
        Start();
        // The wait leaves time for a late roulette to open before the tooltip button is tried.
        Host.Seconds(3);
        Host.Tap(View.tooltipButton);

        Assert.True(IsRunning && !View.roulleteView.IsActive && !View.popup.IsActive);
    }

    [Fact]
    public void AcceptingStartsTheSecondLessonsWhichEvenADefeatMarksAsDone()
    {
        // The chained assignment clears both lesson flags. Accepting must bring the tutorial to
        // level 1.
        Start(() => PlayerDataKeeper.tutorial2 = PlayerDataKeeper.tutorial3 = false, level: 1, withWingEffect: true);
        Host.Tap(View.roulleteAcceptButton);
        Host.Until(() => TutorialEventsManager.Instance.tutorialLevel == 1);

        GameManager.Instance.FinishSession(GameSessionStatus.FinishedWithFail);

        // The defeat marks the lessons that had started and leaves the next set open.
        Assert.Equal((true, false), (PlayerDataKeeper.tutorial2, PlayerDataKeeper.tutorial3));
    }
}
