namespace Gloomreach.Settings;

/// <summary>What kills are worth and what levels cost, within a run and for the account.</summary>
public sealed class ExperienceSettings : Component
{
    public int maxIngameLevel = 10;
    public int maxGlobalLevel = 20;
    public List<ExperienceConfig> configs = [];
    public List<KillingExperienceConfig> killingExperienceConfigs = [];
    public List<PlayerGlobalExperienceConfig> globalExperienceConfigs = [];
    public required Template experienceCoinPrefab;
    public bool isIngameExpSettingsLoaded;
    public bool isKillExpSettingsLoaded;
    public bool isGlobalExpSettingsLoaded;

    public int MaxLevel => maxIngameLevel;

    public int MaxGlobalLevel => maxGlobalLevel;

    public bool isSettingsLoaded => isIngameExpSettingsLoaded && isKillExpSettingsLoaded && isGlobalExpSettingsLoaded;

    /// <summary>The experience that finishes the given level of a run.</summary>
    public int GetExperienceAmountOnIngameLevel(int playerCurrentIngameLevel) =>
        configs.RequireRow(playerCurrentIngameLevel, row => row.level, "ExperienceSettings.configs").experienceAmount;

    /// <summary>The experience that finishes the given account level, which is the price written for the next one.</summary>
    public int GetExperienceAmountOnGlobalLevel(int playerCurrentGlobalLevel) =>
        globalExperienceConfigs
            .RequireRow(playerCurrentGlobalLevel + 1, row => row.level, "ExperienceSettings.globalExperienceConfigs")
            .experienceAmount;

    public int GetKillingExperience(UnitType unitType) => FindKill(unitType)?.experienceAmount ?? 0;

    public int GetKillingGlobalExperience(UnitType unitType) => FindKill(unitType)?.globalExperienceAmount ?? 0;

    private KillingExperienceConfig? FindKill(UnitType unitType) => killingExperienceConfigs.FindRow(unitType, row => row.unitType);
}
