/*
 * Spends saved experience on levels when the menu is created, then keeps the account panel up to
 * date by polling. NextLevelRequirement is worked out afresh from the saved level, and both the
 * levelling loop and Refresh rely on it. GainLevel changes the saved data and sets a flag, which
 * OnFrame turns into a popup once the licence view is inactive.
 */
using System.Globalization;

namespace Gloomreach.UI.MainMenu;

/// <summary>The account panel, which on entering the menu turns saved experience into levels and talent points.</summary>
public sealed class PlayerStatsViewUIController() : PollingViewUIController(defaultUpdateTime: 1)
{
    public required Label globalLevelText;
    public required Slider experienceSlider;
    public required Label victoryStreakText;
    public required Label expAmountText;
    public required LicenceAgreementViewUIController licenceView;

    private bool needToShowLevelUpPopup;

    /// <summary>The experience that the next level costs; 0 when there is no next level.</summary>
    private static int NextLevelRequirement
    {
        get
        {
            var table = SettingsManager.Instance.experience;
            var level = PlayerDataKeeper.globalLevel;
            // Both the cap and the table are checked: with a cap of 10, level 9 also needs a row
            // for level 10, and level 10 has no next level.
            var hasNextLevel =
                level < table.maxGlobalLevel && table.globalExperienceConfigs.Exists(row => row.level == level + 1);
            return hasNextLevel ? table.GetExperienceAmountOnGlobalLevel(level) : 0;
        }
    }

    protected override void OnCreate()
    {
        experienceSlider.MinValue = 0;
        // The requirement is read again on each pass because GainLevel raises the level. If the
        // next levels cost 100 and 150, 300 experience buys both and leaves 50. A requirement of 0
        // must end the loop, since any experience from 0 up would satisfy it.
        while (NextLevelRequirement is > 0 and var requirement && PlayerDataKeeper.globalExperience >= requirement)
        {
            GainLevel(requirement);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (needToShowLevelUpPopup && !licenceView.Owner.IsActiveSelf)
        {
            // Levels gained together share one popup, which names the final level.
            needToShowLevelUpPopup = false;
            MainMenuUIManager.Instance.ShowOkPopup(
                "LevelUp", "CongratulationsOnLevel", null, [$" {PlayerDataKeeper.globalLevel}!"]);
        }
    }

    protected override void Refresh()
    {
        globalLevelText.ShowNumber(PlayerDataKeeper.globalLevel);
        victoryStreakText.ShowNumber(PlayerDataKeeper.victoryRuns);
        // With no next level the slider keeps its previous maximum instead of getting a range of
        // zero.
        if (NextLevelRequirement is > 0 and var requirement)
        {
            experienceSlider.MaxValue = requirement;
        }

        experienceSlider.Value = PlayerDataKeeper.globalExperience;
        expAmountText.Text = string.Create(CultureInfo.InvariantCulture, $"{experienceSlider.Value}/{experienceSlider.MaxValue}");
    }

    private void GainLevel(int cost)
    {
        PlayerDataKeeper.globalExperience -= cost;
        var level = ++PlayerDataKeeper.globalLevel;
        FacebookHandler.InstanceOrNull?.LogAchieveLevelEvent(level.ToString(CultureInfo.InvariantCulture));
        FirebaseController.Instance.SendGlobalLevelUp(level);
        PlayerDataKeeper.availableTalentsUpgradesCount++;
        needToShowLevelUpPopup = true;
    }
}
