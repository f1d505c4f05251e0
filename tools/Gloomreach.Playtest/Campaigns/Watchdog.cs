namespace Gloomreach.Playtest.Campaigns;

/// <summary>Tells when a game has stopped getting anywhere.</summary>
internal sealed class Watchdog
{
    private const float Patience = 120;

    /// <summary>Catches what looks like progress and never ends, such as shooting a totem's brood for ever.</summary>
    private const float LongestScene = 30 * 60;

    private Scene? scene;
    private float sceneBegan;
    private float lastProgress;
    private (int Cleared, int Keys, int Gold) achievements;
    private int enemyHealth;

    public bool IsStuck()
    {
        var now = Time.UnscaledNow;
        if (scene != Scenes.Active)
        {
            (scene, sceneBegan, lastProgress) = (Scenes.Active, now, now);
        }

        var dungeon = DungeonManager.InstanceOrNull;
        var health = dungeon?.enemies.Sum(enemy => enemy.Find<LifeHandler>()?.CurrentHealth ?? 0) ?? 0;
        var achieved = (dungeon?.rooms.Count(room => room.IsCleared) ?? 0, GameManager.InstanceOrNull?.RedKeysCount ?? 0, PlayerDataKeeper.gold);
        if (health < enemyHealth || achieved != achievements)
        {
            lastProgress = now;
        }

        (enemyHealth, achievements) = (health, achieved);
        return now - lastProgress > Patience || now - sceneBegan > LongestScene;
    }
}
