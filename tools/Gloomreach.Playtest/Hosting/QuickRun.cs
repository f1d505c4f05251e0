namespace Gloomreach.Playtest.Hosting;

/// <summary>Starts a game straight in a dungeon, for a player who has finished every lesson.</summary>
public static class QuickRun
{
    public const int FirstCampaignLevel = 3;

    /// <summary>Returns once the hero stands in the start room. The options' callbacks run after the defaults are set.</summary>
    public static GameHost Start(HostOptions? options = null, int level = FirstCampaignLevel, bool withWingEffect = false)
    {
        options ??= new HostOptions();
        var host = new GameHost(options with
        {
            BeforeStart = () =>
            {
                PlayerDataKeeper.licenceAccepted = true;
                PlayerDataKeeper.tutorial1 = PlayerDataKeeper.tutorial2 = PlayerDataKeeper.tutorial3 = true;
                PlayerDataKeeper.campaignLevelIndex = level;
                options.BeforeStart?.Invoke();
            },
            WithTables = () =>
            {
                if (!withWingEffect)
                {
                    SettingsManager.Instance.dungeonWingEffects.effectsConfigs.Clear();
                }

                options.WithTables?.Invoke();
            },
        });
        host.Until(() => GameManager.InstanceOrNull?.Player is not null);
        host.Frames(2);
        return host;
    }
}
