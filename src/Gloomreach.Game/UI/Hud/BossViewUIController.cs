/*
 * Open ties the view to one boss's LifeHandler, and every frame compares its health with what is
 * shown and rewrites label and bar on a change. The view closes on the boss's death signal, or
 * when a frame finds that the boss no longer exists.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The title and health bar of the boss being fought.</summary>
public sealed class BossViewUIController : Component
{
    public required TextController headerText;
    public required Label healthText;
    public required Slider healthBar;

    private readonly ChangeTracker<(int Current, int Max)> shownHealth = new();
    private LifeHandler? bossLifeHandler;

    public void Open(UnitType bossType, SceneObject bossObj)
    {
        bossLifeHandler = bossObj.Get<LifeHandler>();
        Listen(bossLifeHandler.OnIsDead, Close);
        // A type without a title leaves the header as it was.
        if (GetTitle(bossType) is { } title)
        {
            headerText.ApplyText(title);
        }

        // A new boss may start with the same numbers as the last one showed, say 500/500;
        // forgetting them forces the first write.
        shownHealth.Forget();
        ShowHealth(bossLifeHandler);
        Owner.SetActive(true);
    }

    public void Close()
    {
        // OnFrame also calls this after the boss is gone, when there is no handler left to
        // unsubscribe from.
        if (bossLifeHandler.Exists())
        {
            StopListening(bossLifeHandler.OnIsDead, Close);
        }

        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (bossLifeHandler.Exists())
        {
            ShowHealth(bossLifeHandler);
        }
        else
        {
            Close();
        }
    }

    private static string? GetTitle(UnitType bossType) => bossType switch
    {
        UnitType.Boss_Samurai => "BossSamurai",
        UnitType.MiniBoss_SkeletonSoldier => "MiniBossSkeletonSolider",
        UnitType.Boss_SkeletonSoldier => "BossSkeletonSolider",
        UnitType.Boss_Beetle => "BossKnight",
        UnitType.Boss_Golem => "BossWarriorOrk",
        _ => null,
    };

    /// <summary>
    /// Both numbers are compared, so going from 80/100 to 80/120 redraws the bar although the
    /// current health is unchanged.
    /// </summary>
    private void ShowHealth(LifeHandler life)
    {
        // The range follows the maximum, which a room may still override after the bar has opened.
        if (shownHealth.Changed((life.currentHealth, life.maxHealth)))
        {
            healthText.Text = $"{life.currentHealth}/{life.maxHealth}";
            healthBar.Fill(life.currentHealth, life.maxHealth);
        }
    }
}
