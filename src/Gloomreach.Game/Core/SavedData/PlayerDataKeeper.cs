namespace Gloomreach;

/// <summary>Everything the game remembers about the player. Each property reads and writes the key of its own name.</summary>
public static class PlayerDataKeeper
{
    public static bool sound
    {
        get => SavedValues.GetFlag(nameof(sound), true);
        set => SavedValues.SetFlag(nameof(sound), value);
    }

    public static bool music
    {
        get => SavedValues.GetFlag(nameof(music), true);
        set => SavedValues.SetFlag(nameof(music), value);
    }

    /// <summary>A <see cref="LocalizationLanguageTypeEnum"/> value.</summary>
    public static int language
    {
        get => Preferences.GetInt(nameof(language), (int)LocalizationLanguageTypeEnum.English);
        set => Preferences.SetInt(nameof(language), value);
    }

    public static bool tutorial1
    {
        get => SavedValues.GetFlag(nameof(tutorial1), false);
        set => SavedValues.SetFlag(nameof(tutorial1), value);
    }

    public static bool tutorial2
    {
        get => SavedValues.GetFlag(nameof(tutorial2), false);
        set => SavedValues.SetFlag(nameof(tutorial2), value);
    }

    public static bool tutorial3
    {
        get => SavedValues.GetFlag(nameof(tutorial3), false);
        set => SavedValues.SetFlag(nameof(tutorial3), value);
    }

    public static bool allTutorialsComplete => tutorial1 && tutorial2 && tutorial3;

    public static bool licenceAccepted
    {
        get => SavedValues.GetFlag(nameof(licenceAccepted), false);
        set => SavedValues.SetFlag(nameof(licenceAccepted), value);
    }

    public static bool tutorMerchantItemsReceived
    {
        get => SavedValues.GetFlag(nameof(tutorMerchantItemsReceived), false);
        set => SavedValues.SetFlag(nameof(tutorMerchantItemsReceived), value);
    }

    public static bool projectFirstStart
    {
        get => SavedValues.GetFlag(nameof(projectFirstStart), true);
        set => SavedValues.SetFlag(nameof(projectFirstStart), value);
    }

    public static int globalLevel
    {
        get => SavedValues.GetCounter(nameof(globalLevel), 1);
        set => SavedValues.SetCounter(nameof(globalLevel), value);
    }

    public static int globalExperience
    {
        get => SavedValues.GetCounter(nameof(globalExperience), 0);
        set => SavedValues.SetCounter(nameof(globalExperience), value);
    }

    /// <summary>Talent points not spent yet.</summary>
    public static int availableTalentsUpgradesCount
    {
        get => SavedValues.GetCounter(nameof(availableTalentsUpgradesCount), 1);
        set => SavedValues.SetCounter(nameof(availableTalentsUpgradesCount), value);
    }

    public static int talentsAcquired
    {
        get => SavedValues.GetCounter(nameof(talentsAcquired), 0);
        set => SavedValues.SetCounter(nameof(talentsAcquired), value);
    }

    public static int gold
    {
        get => SavedValues.GetCounter(nameof(gold), 0);
        set => SavedValues.SetCounter(nameof(gold), value);
    }

    public static int booksOfStrengthLearned
    {
        get => SavedValues.GetCounter(nameof(booksOfStrengthLearned), 0);
        set => SavedValues.SetCounter(nameof(booksOfStrengthLearned), value);
    }

    /// <summary>The win streak, which sets the difficulty.</summary>
    public static int victoryRuns
    {
        get => SavedValues.GetCounter(nameof(victoryRuns), 0);
        set => SavedValues.SetCounter(nameof(victoryRuns), value);
    }

    public static int campaignLevelIndex
    {
        get => SavedValues.GetCounter(nameof(campaignLevelIndex), 0);
        set => SavedValues.SetCounter(nameof(campaignLevelIndex), value);
    }

    /// <summary>A <see cref="UserTestGroupType"/> value; 0 until a group has been drawn.</summary>
    public static int userTestGroup
    {
        get => SavedValues.FindCounter(nameof(userTestGroup)) ?? (int)UserTestGroupType.None;
        set => SavedValues.SetCounter(nameof(userTestGroup), value);
    }

    public static int playerIngameCampaignLevel
    {
        get => SavedValues.GetCounter(nameof(playerIngameCampaignLevel), 0);
        set => SavedValues.SetCounter(nameof(playerIngameCampaignLevel), value);
    }

    public static int playerIngameCampaignLevelExperience
    {
        get => SavedValues.GetCounter(nameof(playerIngameCampaignLevelExperience), 0);
        set => SavedValues.SetCounter(nameof(playerIngameCampaignLevelExperience), value);
    }

    public static int chestKeysCount
    {
        get => SavedValues.GetCounter(nameof(chestKeysCount), 1);
        set => SavedValues.SetCounter(nameof(chestKeysCount), value);
    }

    public static int playerLifesCount
    {
        get => SavedValues.FindCounter(nameof(playerLifesCount))
            ?? SavedValues.GetCounter(nameof(playerLifesCount), SettingsManager.Instance.difficulty.playerLifesCount);
        set => SavedValues.SetCounter(nameof(playerLifesCount), value);
    }

    public static int merchantLevelsVisited
    {
        get => SavedValues.GetCounter(nameof(merchantLevelsVisited), 0);
        set => SavedValues.SetCounter(nameof(merchantLevelsVisited), value);
    }

    /// <summary>A fresh copy on every read: assign it back to save a change.</summary>
    public static PlayerInventory inventory
    {
        get => SavedRecords.GetInventory(nameof(inventory));
        set => SavedRecords.SetInventory(nameof(inventory), value);
    }

    /// <summary>The level of each bought talent. A fresh copy on every read: assign it back to save a change.</summary>
    public static Dictionary<PlayerTalentsType, int> talents
    {
        get => SavedRecords.GetTalents(nameof(talents));
        set => SavedRecords.SetTalents(nameof(talents), value);
    }

    /// <summary>A fresh copy on every read: assign it back to save a change.</summary>
    public static PlayerCollectedUpgradesData playerIngameCampaignUpgrades
    {
        get => SavedRecords.GetUpgrades(nameof(playerIngameCampaignUpgrades));
        set => SavedRecords.SetUpgrades(nameof(playerIngameCampaignUpgrades), value);
    }

    /// <summary>The scene of the session to start. Not saved.</summary>
    public static string locationName
    {
        get => Unsaved.locationName;
        set => Unsaved.locationName = value;
    }

    /// <summary>Whether the end of the preload has been reported since the game started. Not saved.</summary>
    public static bool preloadSent
    {
        get => Unsaved.preloadSent;
        set => Unsaved.preloadSent = value;
    }

    /// <summary>Gold spent in the running session and not yet taken from <see cref="gold"/>. Not saved.</summary>
    public static int spentMoneyForMerchant
    {
        get => Unsaved.spentMoneyForMerchant;
        set => Unsaved.spentMoneyForMerchant = value;
    }

    /// <summary>Whether the boots of the second lessons have dropped. Not saved.</summary>
    public static bool isTutorialShoesDropped
    {
        get => Unsaved.isTutorialShoesDropped;
        set => Unsaved.isTutorialShoesDropped = value;
    }

    private static UnsavedValues Unsaved => Application.Current.Service<UnsavedValues>();

    private sealed class UnsavedValues
    {
        public string locationName = "GameScene";
        public bool preloadSent;
        public int spentMoneyForMerchant;
        public bool isTutorialShoesDropped;
    }
}
