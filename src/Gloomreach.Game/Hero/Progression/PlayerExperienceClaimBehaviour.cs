using System.Globalization;

namespace Gloomreach.Character;

/// <summary>The hero's level in this campaign, and the experience gathered toward the next.</summary>
public sealed class PlayerExperienceClaimBehaviour : Component
{
    public required ParticleEffect levelUpEffect;

    public Signal<int> OnExperienceValueChanged { get; } = new();

    public Signal OnLevelupAchieved { get; } = new();

    public int level { get; private set; } = 1;

    public int currentExperience { get; private set; }

    public int maxEpxerience { get; private set; } = 100;

    private static ExperienceSettings Table => SettingsManager.Instance.experience;

    /// <summary>Gathers experience. One gain brings at most one level, and what is left over is lost.</summary>
    public void AddExperience(int amount)
    {
        if (level >= Table.MaxLevel)
        {
            return;
        }

        currentExperience += amount;
        OnExperienceValueChanged.Raise(currentExperience);
        OnPlayerLevelUp();
    }

    public void OnPlayerLevelUp()
    {
        if (currentExperience >= maxEpxerience && level < Table.MaxLevel)
        {
            GainLevel();
            AnnounceLevel();
        }
    }

    /// <summary>Levels up without the experience for it. The lesson brings its own orb, so no kill owes one.</summary>
    public void LevelUpPlayerInTutorial()
    {
        GainLevel();
        GameManager.Instance.SkillsDropManager.ObtainableSkillsAmountFromEnemyKill--;
        AnnounceLevel();
    }

    protected override void OnCreate()
    {
        level = Math.Max(1, PlayerDataKeeper.playerIngameCampaignLevel);
        ReadThreshold();
    }

    protected override void OnStart()
    {
        if (PlayerDataKeeper.playerIngameCampaignLevel > 0)
        {
            AddExperience(PlayerDataKeeper.playerIngameCampaignLevelExperience);
        }
    }

    private void ReadThreshold() => maxEpxerience = Table.GetExperienceAmountOnIngameLevel(Math.Min(level, Table.MaxLevel));

    private void GainLevel()
    {
        level++;
        levelUpEffect.Play();
        currentExperience = 0;
        ReadThreshold();
        GameManager.Instance.PlayerLevelUp();
    }

    private void AnnounceLevel()
    {
        OnLevelupAchieved.Raise();
        FirebaseController.InstanceOrNull?.SendIngameLevelUp(level.ToString(CultureInfo.InvariantCulture));
    }
}
