using Gloomreach.Playtest.Campaigns;

namespace Gloomreach.Tests.Game.Tutorial;

public sealed class InterruptedLessonTests : LessonFixture
{
    [Theory]
    [InlineData(0, 3)] // The fog's hint holds the game.
    [InlineData(0, 10)] // The camera is away at the totem.
    [InlineData(1, 20)] // The walls are up and the boots have not dropped.
    [InlineData(1, 24)] // The profile is open and locked.
    [InlineData(1, 28)] // The camera is away at the button.
    [InlineData(2, 36)] // The merchant's screen is open and locked.
    public void ADeathEndsTheLessonsAndTheLayoutCanThenBeWon(int level, int step)
    {
        Start(level);
        PlayToStep(step);
        for (LifeHandler life = Hero.Get<LifeHandler>(); life.IsAlive;)
        {
            life.TakeDamage(life.MaxHealth, DamageType.Magical, false, false, canBeIgnored: true);
        }

        FinishLevel(Outcome.Lost);
        Assert.Equal([true, level > 0, level > 1], Flags);

        Steps.Clear();
        FinishLevel();
        Assert.Equal([true, true, level > 1], Flags);
        Assert.Equal(level + 1, PlayerDataKeeper.campaignLevelIndex);

        // The first layout has room for the lesson of the first item only.
        int[] retaken = level == 0 ? [.. Enumerable.Range(20, 7)] : [];
        Assert.Equal(retaken, Steps);
    }

    [Theory]
    [InlineData(0, 10, 1, 19)]
    [InlineData(1, 28, 20, 33)]
    [InlineData(2, 34, 34, 40)]
    public void LessonsLeftThroughThePauseMenuBeginAgain(int level, int step, int firstStep, int lastStep)
    {
        Start(level);
        PlayToStep(step);
        TakeOrbsOfTheLastFight();
        Host.Seconds(1.1f);
        Host.Tap(Views.pauseView.pauseButton);
        Host.Tap(Views.pauseView.toMainMenuButton);
        Host.Until(() => GameManager.InstanceOrNull is null);
        Assert.False(Flags[level] || GameStatusKeeper.IsTutorAnimationShowing);

        Steps.Clear();
        FinishLevel();
        Assert.Equal(Enumerable.Range(firstStep, lastStep - firstStep + 1), Steps.Distinct());
        Assert.True(Flags[level]);
    }

    [Fact]
    public void BootsPickedUpAsTheTooltipOpensWaitUntilItIsClosed()
    {
        Start(1);
        PlayToStep(21);
        Host.Release();
        InventoryManager.AddItem(new() { type = InventoryItemType.Boots_BootsOfHealth, slot = InventorySlotType.Boots });
        Sequencer.OnItemPickedUp();
        Host.Seconds(2.1f);

        // The press closes the hint about the boots, and the release opens the tooltip.
        Host.Tap(Views.dungeonWingEffectsView.tooltipButton);
        Host.Frames(5);

        Host.Tap(Views.dungeonWingEffectsView.okButton);
        Host.Until(() => Views.playerProfileView.isOpened);
    }
}
