namespace Gloomreach.Playtest.Campaigns;

/// <summary>The figures of one run that the balance is judged by, gathered between the player's moves.</summary>
public sealed class LevelTally
{
    private SceneObject? hero;
    private float lastLook;
    private int lastGold;
    private int firstLevel;

    public string Dungeon { get; private set; } = "";

    public int Streak { get; private set; }

    public int AccountLevel { get; private set; }

    public int Talents { get; private set; }

    public int MaxHealth { get; private set; }

    /// <summary>The damage that the hero took, as a share of its full health, by the name of the room.</summary>
    public Dictionary<string, float> Wounds { get; } = [];

    /// <summary>The share of its health that the hero had left at the worst moment.</summary>
    public float LowestHealth { get; private set; } = 1;

    public float BossSeconds { get; private set; }

    public int LevelUps { get; private set; }

    public int GoldEarned { get; private set; }

    public void Observe()
    {
        if (GameManager.InstanceOrNull is not { Player: { } player } run || DungeonManager.Instance.CurrentRoom is null)
        {
            return;
        }

        if (hero != player)
        {
            Begin(run, player);
        }

        var life = player.Get<LifeHandler>();
        MaxHealth = life.MaxHealth;
        LowestHealth = Math.Min(LowestHealth, (float)life.CurrentHealth / MaxHealth);
        LevelUps = player.Get<PlayerExperienceClaimBehaviour>().level - firstLevel;
        GoldEarned += Math.Max(PlayerDataKeeper.gold - lastGold, 0);
        if (DungeonManager.Instance.enemies.Exists(enemy => enemy.Exists() && enemy.Find<UnitElement>() is { IsFinalBoss: true }))
        {
            BossSeconds += Time.Now - lastLook;
        }

        (lastLook, lastGold) = (Time.Now, PlayerDataKeeper.gold);
    }

    private void Begin(GameManager run, SceneObject player)
    {
        hero = player;
        (Dungeon, Streak) = (run.dungeonName, PlayerDataKeeper.victoryRuns);
        (AccountLevel, Talents) = (PlayerDataKeeper.globalLevel, PlayerDataKeeper.talentsAcquired);
        (lastLook, lastGold) = (Time.Now, PlayerDataKeeper.gold);
        firstLevel = player.Get<PlayerExperienceClaimBehaviour>().level;

        var life = player.Get<LifeHandler>();
        life.OnTakeDamage.Add((damage, _, _, _) =>
        {
            var room = DungeonManager.Instance.CurrentRoom?.Owner.Name ?? "";
            Wounds[room] = Wounds.GetValueOrDefault(room) + ((float)damage / life.MaxHealth);
        });
    }
}
