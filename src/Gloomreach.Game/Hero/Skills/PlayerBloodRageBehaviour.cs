/*
 * Counts kills while the skill is owned and turns the count into a capped bonus at each read.
 * Entering or clearing a room resets the count unless a fight is on.
 */
namespace Gloomreach.Character.Skills;

/// <summary>Adds damage for every kill of the running fight.</summary>
public sealed class PlayerBloodRageBehaviour : PlayerSkillBehaviour
{
    private float maxDamageMultiplier;
    private float damagePerKillMultiplier;
    private int currentKillsAmount;

    /// <summary>
    /// At 0.05 per kill and a cap of 0.3, 4 kills give 0.2 and 10 give 0.3. Math.Clamp throws if
    /// the cap is negative.
    /// </summary>
    public float DamageModifier => Math.Clamp(damagePerKillMultiplier * currentKillsAmount, 0, maxDamageMultiplier);

    public void OnEnemyIsDead()
    {
        if (upgradeBehaviour.HasBloodRage)
        {
            currentKillsAmount++;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        maxDamageMultiplier = Tuning.bloodRageMaxDamageMultiplier;
        damagePerKillMultiplier = Tuning.bloodRageDamagePerKillMultiplier;
        Listen(DungeonManager.Instance.OnEnteredNewRoom, CalmDownOutsideFights);
        Listen(DungeonManager.Instance.OnRoomCleared, CalmDownOutsideFights);
    }

    private void CalmDownOutsideFights(int roomID)
    {
        if (!DungeonManager.Instance.IsInFight)
        {
            currentKillsAmount = 0;
        }
    }
}
