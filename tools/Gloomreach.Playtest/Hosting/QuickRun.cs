namespace Gloomreach.Playtest.Hosting;

/// <summary>Starts a game straight in a dungeon, for a player who has finished every lesson.</summary>
public static class QuickRun
{
    /// <summary>Returns once the hero stands in the start room. The options' callbacks run after the defaults are set.</summary>
    public static GameHost Start(
        HostOptions? options = null, int level = GameManager.FirstCampaignLevelIndex, bool withWingEffect = false)
    {
        options ??= new HostOptions();
        var host = new GameHost(options with
        {
            BeforeStart = PrepareSave + options.BeforeStart,
            WithTables = withWingEffect ? options.WithTables : Setup.NoWingEffects + options.WithTables,
        });
        host.AwaitHero();
        host.Frames(2);
        return host;

        void PrepareSave()
        {
            Setup.LessonsDone();
            (PlayerDataKeeper.licenceAccepted, PlayerDataKeeper.campaignLevelIndex) = (true, level);
        }
    }
}
