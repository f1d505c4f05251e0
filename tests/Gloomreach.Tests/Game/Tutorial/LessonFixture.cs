using System.Runtime.CompilerServices;
using Gloomreach.Playtest.Campaigns;
using Gloomreach.Playtest.Player;

namespace Gloomreach.Tests.Game.Tutorial;

/// <summary>The base of tests in which the scripted player takes the lessons and something gets in their way.</summary>
public abstract class LessonFixture : GameFixture
{
    private const string StepPrefix = "tutorial_step_";
    private const float LongestLevel = 400;

    private ScriptedPlayer player = null!;

    protected Campaign Campaign { get; private set; } = null!;

    /// <summary>The numbers in the names of the reported steps, in order.</summary>
    protected List<int> Steps { get; } = [];

    protected static TutorialEventsManager Sequencer => TutorialEventsManager.Instance;

    protected static bool[] Flags => [PlayerDataKeeper.tutorial1, PlayerDataKeeper.tutorial2, PlayerDataKeeper.tutorial3];

    protected static int CountOwned(InventoryItemType type) => Items.Count(item => item.type == type);

    /// <summary>Starts with the lessons before a level done, and returns when the hero stands in that level's layout.</summary>
    protected void Start(int level, bool isHasty = false, Action? arrange = null)
    {
        Campaign = new Campaign(new CampaignPlan { IsTough = true, IsHasty = isHasty }, options => options with
        {
            BeforeStart = () =>
            {
                (PlayerDataKeeper.tutorial1, PlayerDataKeeper.tutorial2) = (level > 0, level > 1);
                PlayerDataKeeper.campaignLevelIndex = level;
                arrange?.Invoke();
            },
        });
        Host = Campaign.Host;
        Host.Application.Log.OnMessage.Add(NoteStep);
        player = new ScriptedPlayer(Host) { IsHasty = isHasty };
        PlayUntil(() => DungeonManager.InstanceOrNull?.CurrentRoom is not null);
    }

    protected void PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        float deadline = Campaign.Seconds + LongestLevel;
        while (!condition())
        {
            Assert.True(Campaign.Seconds < deadline, $"Never came to {what}: {player.Intent}; steps {string.Join(' ', Steps)}");
            player.Act();
        }

        Input.Feed.Release();
    }

    protected void PlayToStep(int step) => PlayUntil(() => Steps.Contains(step), $"step {step}");

    /// <summary>
    /// Lets the skill orbs of the last fight fly in and takes the first skill that each offers, so that a choice which they
    /// open does not stop the clock or cover the screen at a moment that a test looks at.
    /// </summary>
    protected void TakeOrbsOfTheLastFight()
    {
        Host.Until(() => !Scenes.FindAll<PlayerSkillCollectableController>().Exists(orb => !orb.isSelfInitialized));
        while (Views.playerUpgradeView.IsShown)
        {
            Host.Tap(Views.playerUpgradeView.closeButton);
        }
    }

    protected void FinishLevel(Outcome expected = Outcome.Won)
    {
        LevelResult result = Campaign.PlayLevel();
        Assert.True(result.Outcome == expected, $"{result}; steps {string.Join(' ', Steps)}");
        Host.Until(() => GameHost.CanTap(Views.endGameView.victoryPopup.toMainMenuButton.Owner)
            || GameHost.CanTap(Views.endGameView.failPopup.toMainMenuButton.Owner));
    }

    protected void AssertNothingIsHeld()
    {
        Assert.False(GameStatusKeeper.IsSessionPaused || GameStatusKeeper.IsTutorAnimationShowing);
        Assert.False(Views.tutorialNotificationsView.notificationKeeper.IsActive);
        Assert.True(Views.playerProfileView.closeButton.Interactable && Views.merchantView.returnButton.Interactable);
    }

    private void NoteStep(LogEntry entry)
    {
        if (entry.Message.Split(StepPrefix) is [_, string number])
        {
            Steps.Add(int.Parse(number));
        }
    }
}
