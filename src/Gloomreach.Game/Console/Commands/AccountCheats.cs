/*
 * Writes cheats for the saved account straight into PlayerDataKeeper, then refreshes whatever
 * shows the changed value. Level changes and refunds go through ClearTalents, which sets the free
 * points, forgets the chosen talents and redraws the talents view. The view helpers go through
 * MainMenuUIManager.InstanceOrNull, so those cheats also work where no main menu exists.
 * StartAfresh, by contrast, needs a live CommandConsole and SceneLoadManager.
 */
using Gloomreach.UI.MainMenu;

namespace Gloomreach.GameCommandConsole;

/// <summary>The cheats that change the saved account, and refresh the main menu when it is there to show the change.</summary>
internal static class AccountCheats
{
    /// <summary>
    /// Stores the level as given, without a range check; the stepping cheats below keep the bounds.
    /// The talents are wiped too, and the new level becomes the number of free points, so level 7
    /// leaves 7 points to assign.
    /// </summary>
    public static void SetLevel(int level)
    {
        PlayerDataKeeper.globalLevel = level;
        PlayerDataKeeper.globalExperience = 0;
        ResetTalentsData();
    }

    public static void IncreaseLevel()
    {
        if (PlayerDataKeeper.globalLevel < SettingsManager.Instance.experience.maxGlobalLevel)
        {
            SetLevel(PlayerDataKeeper.globalLevel + 1);
        }
    }

    public static void DecreaseLevel()
    {
        if (PlayerDataKeeper.globalLevel > 1)
        {
            SetLevel(PlayerDataKeeper.globalLevel - 1);
        }
    }

    /// <summary>
    /// Takes the campaign back to its first level as well; the two stepping cheats below change the
    /// streak alone.
    /// </summary>
    public static void ResetWinStreak()
    {
        PlayerDataKeeper.victoryRuns = 0;
        PlayerDataKeeper.campaignLevelIndex = GameManager.FirstCampaignLevelIndex;
    }

    public static void IncreaseWinStreak()
    {
        // The streak stops at the last index of the monsters table: with 5 rows it can be raised
        // to 4 and no further.
        if (PlayerDataKeeper.victoryRuns < SettingsManager.Instance.difficulty.monsters.Count - 1)
        {
            PlayerDataKeeper.victoryRuns++;
        }
    }

    public static void DecreaseWinStreak()
    {
        if (PlayerDataKeeper.victoryRuns > 0)
        {
            PlayerDataKeeper.victoryRuns--;
        }
    }

    public static void GiveAllTalents()
    {
        PlayerDataKeeper.talents = SettingsManager.Instance.playerTalents.configs
            .ToDictionary(talent => talent.type, talent => talent.maxLevel);
        ResetTalentsView();
    }

    public static void RefundTalents()
    {
        // The sum is worked out before ClearTalents zeroes the acquired count: 3 free and 4 spent
        // points come back as 7 free ones.
        ClearTalents(PlayerDataKeeper.availableTalentsUpgradesCount + PlayerDataKeeper.talentsAcquired);
    }

    public static void SetGold(int gold)
    {
        PlayerDataKeeper.gold = gold;
        ReInitializeCurrencyView();
    }

    public static void StartAfresh()
    {
        Preferences.DeleteAll();
        // Must follow DeleteAll, which would erase it. With a group already saved,
        // UserTestGroupInitializer keeps it as long as the table has a row for GroupA, and draws
        // none at random.
        PlayerDataKeeper.userTestGroup = (int)UserTestGroupType.GroupA;
        CommandConsole.Instance.InitializeGroupTestConfigDropDown();
        SceneLoadManager.Instance.LoadTargetScene();
    }

    public static void SwitchMusicOff()
    {
        PlayerDataKeeper.music = false;
        SoundManager.Instance.RefreshActivityState();
    }

    public static void CompleteTutorials()
    {
        PlayerDataKeeper.tutorial1 = true;
        PlayerDataKeeper.tutorial2 = true;
        PlayerDataKeeper.tutorial3 = true;

        // With the flags set nothing reports to a running lesson any more, and it would wait behind its walls for ever.
        TutorialEventsManager.InstanceOrNull?.CompleteTutorial();
        Log.Info("Tutorial complete");
    }

    private static void ResetTalentsData()
    {
        ClearTalents(PlayerDataKeeper.globalLevel);
        Log.Info("Global level has been changed! Please reassign talents in main menu!");
    }

    private static void ClearTalents(int availablePoints)
    {
        PlayerDataKeeper.availableTalentsUpgradesCount = availablePoints;
        PlayerDataKeeper.talentsAcquired = 0;
        PlayerDataKeeper.talents = [];
        ResetTalentsView();
    }

    private static void ResetTalentsView()
    {
        if (MainMenuUIManager.InstanceOrNull?.talentsView is not { } talentsView)
        {
            return;
        }

        // An open view is built again at once, while a closed one is only reset.
        if (talentsView.isOpened)
        {
            talentsView.Initialize();
        }
        else
        {
            talentsView.ResetView();
        }
    }

    private static void ReInitializeCurrencyView() => MainMenuUIManager.InstanceOrNull?.currencyView.Initialize();
}
