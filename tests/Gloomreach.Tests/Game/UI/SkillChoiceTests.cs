/*
 * Tests the choice of a new skill: how many are offered, how they are drawn, and how the game
 * pauses until one is taken. StartListening starts a run, lets the test cut down the skill table
 * and records each grant in granted. Choice.Open then stands for a collected orb, and the close
 * button confirms the selected card. Where the draw matters, the random rolls are scripted in the
 * order in which the code uses them.
 */
namespace Gloomreach.Tests.Game.UI;

public sealed class SkillChoiceTests : RunFixture
{
    /// <summary>
    /// The first roll of a choice decides the number of offers, and this one gives three.
    /// </summary>
    private const float RollForThreeOffers = 0.99f;

    private readonly List<SkillType> granted = [];

    private static PlayerUpgradeViewUIController Choice => Views.playerUpgradeView;

    private static List<PlayerUpgradeViewSkillItemUIController> Cards =>
        Choice.content.FindAllInChildren<PlayerUpgradeViewSkillItemUIController>();

    [Fact]
    public void TheFirstOrbOffersThreeSkillsAndTheTappedOneIsGranted()
    {
        StartListening();
        // The orb appears right above the hero, so it is collected without walking.
        GameManager.Instance.SkillsDropManager.AddSkill(GameManager.Instance.Player!.Position + Directions.Up);
        Host.Until(() => Choice.IsShown);

        Assert.True(IsFullyPaused);
        Assert.Equal(3, Cards.Count);
        // The first card is selected from the start, so closing without a tap would still grant a
        // skill. The test taps the third one to tell the two apart.
        Assert.Equal(Cards[0].skillType, Choice.currentSelectedSkill);

        SkillType wanted = Cards[2].skillType;
        Host.Tap(Cards[2]);
        Assert.Equal([false, false, true], Cards.Select(card => card.outlineImage.Owner.IsActive));
        Assert.Equal(TextOf(Tables.skills.GetConfig(wanted).description), Shown(Choice.selectedItemDescriptionText));

        Host.Tap(Choice.closeButton);
        Assert.Equal([wanted], granted);
        Assert.True(IsRunning);
        Assert.Equal(1, TimesLogged($"skill_type {wanted}"));
        Host.Until(() => Shown(Views.notificationsView.asyncNotificationText).EndsWith(" obtained"));
    }

    [Fact]
    public void TwoOrbsGiveTwoChoicesAndTheGameWaitsForBoth()
    {
        StartListening();
        Choice.Open();
        Choice.Open();

        // Closing the first choice must bring up the second with the pause still on; the game runs
        // after the second closing.
        Host.Tap(Choice.closeButton);
        Assert.True(Choice.IsShown && IsFullyPaused);
        Host.Tap(Choice.closeButton);

        Assert.Equal(2, granted.Count);
        Assert.True(!Choice.IsShown && IsRunning);
    }

    /// <summary>
    /// Three other skills fill the offer and keep IncreaseAttack out; with two, it takes the free
    /// place. In the third case Doubleshot has no weight and drops out, yet IncreaseAttack does not
    /// replace it, so two cards remain. With no other skill it stands alone.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { SkillType.Doubleshot, SkillType.Bounce, SkillType.Blaze })]
    [InlineData(2, 0, new[] { SkillType.IncreaseAttack, SkillType.Doubleshot, SkillType.Bounce })]
    [InlineData(3, 1, new[] { SkillType.Bounce, SkillType.Blaze })]
    [InlineData(0, 0, new[] { SkillType.IncreaseAttack })]
    public void StatUpgradesOnlyFillUpAndAShortPoolOffersFewer(int otherSkills, int weightless, SkillType[] expected)
    {
        SkillType[] others = [SkillType.Doubleshot, SkillType.Bounce, SkillType.Blaze];
        StartListening(() =>
        {
            KeepSkills([SkillType.IncreaseAttack, .. others[..otherSkills]]);
            Array.ForEach(others[..weightless], skill => Tables.skills.GetConfig(skill).probabilityWeight = 0);
        });

        // Rolls of exactly 1 exceed every threshold.
        Host.Application.Random.Script(RollForThreeOffers, 1, 1, 1);
        Choice.Open();

        Assert.Equal(expected.Order(), Cards.Select(card => card.skillType).Order());
    }

    /// <summary>
    /// Weights of 10 and 30 add up to 40, so the first skill owns the rolls below 10 / 40 = 0.25. A
    /// roll of 0.24 falls to it, and 0.25 itself already belongs to the second.
    /// </summary>
    [Theory]
    [InlineData(0.24f, 0)]
    [InlineData(0.25f, 1)]
    public void TheDrawFollowsTheWeights(float roll, int winner)
    {
        StartListening(() =>
        {
            KeepSkills(SkillType.Doubleshot, SkillType.Bounce);
            Tables.skills.skillsSelectionConfigs[0].probabilityWeight = 10;
            Tables.skills.skillsSelectionConfigs[1].probabilityWeight = 30;
        });

        Host.Application.Random.Script(roll);

        Assert.Equal(Tables.skills.skillsSelectionConfigs[winner].skillType, Choice.RandomizeSkillForMerchant());
    }

    [Fact]
    public void WithThePoolUsedUpAnOrbIsSpentButADirectGrantStillCounts()
    {
        // The one skill left can be owned once, so the first choice uses up the pool. The second
        // Open is waiting at that moment and the third comes later; both must end without a
        // screen.
        StartListening(() =>
        {
            KeepSkills(SkillType.Doubleshot);
            Tables.skills.GetConfig(SkillType.Doubleshot).canBeOwnedCount = 1;
        });
        Choice.Open();
        Choice.Open();
        Host.Tap(Choice.closeButton);
        Choice.Open();
        Host.Frame();

        Assert.True(!Choice.IsShown && IsRunning);
        // Orbs that found nothing must not stay counted, or the choice would remain pending.
        Assert.Equal(0, Choice.upgradesCount);

        // A direct grant does not ask the pool, so the skill is reported a second time despite its
        // limit of one.
        Choice.PickupSkill(SkillType.Doubleshot);
        Assert.Equal([SkillType.Doubleshot, SkillType.Doubleshot], granted);
    }

    [Fact]
    public void AChoiceLeftOpenByTheEndOfTheRunDoesNotFreezeTheNextOne()
    {
        StartListening();
        // The old manager is kept so that the wait below can tell the new run from the lost one:
        // the old must be gone and the new must have its hero.
        GameManager lostRun = GameManager.Instance;
        Choice.Open();
        lostRun.FinishSession(GameSessionStatus.FinishedWithFail);

        Host.Tap("Restart");
        Host.Until(() => !lostRun.Exists() && GameManager.InstanceOrNull?.Player is not null);

        Assert.True(IsRunning);
    }

    private static void KeepSkills(params SkillType[] skills) =>
        Tables.skills.skillsSelectionConfigs.RemoveAll(row => !skills.Contains(row.skillType));

    /// <summary>The pool is built on first use, so the table can still be changed once the hero stands.</summary>
    private void StartListening(Action? arrange = null)
    {
        Start();
        arrange?.Invoke();
        // The listener is added after the start, so the list holds just what the test itself
        // brings about.
        Choice.OnSkillSelected.Add(granted.Add);
    }
}
