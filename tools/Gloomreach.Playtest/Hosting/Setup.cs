namespace Gloomreach.Playtest.Hosting;

/// <summary>
/// The changes that starts are made of: to the save in <see cref="HostOptions.BeforeStart"/>, and to the tables in
/// <see cref="HostOptions.WithTables"/>. Join several with <c>+</c>.
/// </summary>
public static class Setup
{
    private const int ToughHealthFactor = 40;
    private const int ToughDamageFactor = 3;

    private static SettingsManager Tables => SettingsManager.Instance;

    /// <summary>A save that has been played before, so that the game opens on the main menu.</summary>
    public static void ReturningPlayer() => (PlayerDataKeeper.projectFirstStart, PlayerDataKeeper.licenceAccepted) = (false, true);

    public static void LessonsDone() => PlayerDataKeeper.tutorial1 = PlayerDataKeeper.tutorial2 = PlayerDataKeeper.tutorial3 = true;

    public static void Graduate()
    {
        ReturningPlayer();
        LessonsDone();
    }

    public static void ToughHero()
    {
        foreach (PlayerStatsConfig row in Tables.playerStats.statsConfigs)
        {
            row.healthModifier *= ToughHealthFactor;
            row.attackModifier *= ToughDamageFactor;
        }
    }

    /// <summary>Every level is played in one layout.</summary>
    public static void OnlyLayout(int index) => Tables.appBase.levelsOrder = Tables.appBase.levelsOrder.ConvertAll(_ => index);

    /// <summary>The roulette has one blessing or curse to give.</summary>
    public static void OnlyWingEffect(DungeonWingEffectType effect) =>
        Tables.dungeonWingEffects.effectsConfigs.RemoveAll(row => row.type != effect);

    /// <summary>A run begins without the roulette.</summary>
    public static void NoWingEffects() => Tables.dungeonWingEffects.effectsConfigs.Clear();
}
