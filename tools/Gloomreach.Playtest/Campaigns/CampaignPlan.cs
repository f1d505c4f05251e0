using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Campaigns;

/// <summary>What a scripted campaign plays, and on which account. By default: an empty save and the tables as shipped.</summary>
public sealed record CampaignPlan
{
    public int Seed { get; init; } = 1;

    public int Levels { get; init; } = 1;

    /// <summary>Raises the hero's health and damage in the tables.</summary>
    public bool IsTough { get; init; }

    /// <summary>For how long the monkey joins in before the levels are counted.</summary>
    public float MonkeyMinutes { get; init; }

    public float FramesPerSecond { get; init; } = 60;

    public bool StandsItsGround { get; init; }

    public bool IsHasty { get; init; }

    /// <summary>Skips the lessons and plays this layout in every level.</summary>
    public int? Layout { get; init; }

    /// <summary>Leaves only this blessing or curse in the roulette.</summary>
    public DungeonWingEffectType? Effect { get; init; }

    public int Streak { get; init; }

    /// <summary>Starts with every talent at its top, the account level that takes, and rare equipment in every slot.</summary>
    public bool IsVeteran { get; init; }

    /// <summary>The skills that the hero brings along to <see cref="Layout"/>, as from levels won before.</summary>
    public IReadOnlyList<SkillType> Skills { get; init; } = [];

    public HostOptions ToHostOptions() => new()
    {
        Seed = Seed,
        FramesPerSecond = FramesPerSecond,
        BeforeStart = PrepareSave,
        WithTables = PrepareTables,
    };

    private static void EquipVeteran(SettingsManager tables)
    {
        PlayerDataKeeper.talents = tables.playerTalents.configs.ToDictionary(talent => talent.type, talent => talent.maxLevel);
        PlayerDataKeeper.talentsAcquired = tables.playerTalents.configs.Sum(talent => talent.maxLevel);
        PlayerDataKeeper.globalLevel = tables.playerStats.statsConfigs.Max(row => row.globalLevel);
        foreach (var slot in Enum.GetValues<InventorySlotType>().Where(slot => slot != InventorySlotType.None))
        {
            var item = tables.inventory.itemConfigs.Last(config => config.slots.Contains(slot));
            InventoryManager.AddItem(new() { type = item.type, category = item.baseType, quality = InventoryItemQualityType.Rare, slot = slot });
        }
    }

    private void PrepareSave()
    {
        if (Layout is not null && PlayerDataKeeper.projectFirstStart)
        {
            Setup.LessonsDone();
            PlayerDataKeeper.campaignLevelIndex = GameManager.FirstCampaignLevelIndex;
            PlayerDataKeeper.victoryRuns = Streak;
            PlayerDataKeeper.playerIngameCampaignLevel = Skills.Count + 1;
            PlayerDataKeeper.playerIngameCampaignUpgrades = new() { collectedUpgrades = [.. Skills] };
        }
    }

    private void PrepareTables()
    {
        var tables = SettingsManager.Instance;
        if (IsTough)
        {
            Setup.ToughHero();
        }

        if (Layout is { } layout)
        {
            Setup.OnlyLayout(layout);
        }

        if (Effect is { } effect)
        {
            Setup.OnlyWingEffect(effect);
        }

        if (IsVeteran && PlayerDataKeeper.talentsAcquired == 0)
        {
            EquipVeteran(tables);
        }
    }
}
