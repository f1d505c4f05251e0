/*
 * Compares, at each upgrade signal, the balls owed with those already called, and adds one at
 * most. A signal that finds the two numbers equal changes nothing.
 */
namespace Gloomreach.Character.Skills;

/// <summary>Calls one mystic ball for every take of the skill, up to the skill's cap.</summary>
public sealed class PlayerMysticBallInitializeBehaviour : PlayerSkillBehaviour
{
    public UnitType summonType = UnitType.Summon_MysticBall;

    private SummonControlSystem summonControlSystem = null!;
    private int numberOfUpgrades;
    private int maxMysticalBallCount = 3;

    protected override void OnCreate()
    {
        base.OnCreate();
        summonControlSystem = Get<SummonControlSystem>();
        int cap = SettingsManager.Instance.skills.GetConfig(SkillType.MysticBall).canBeOwnedCount;
        // A negative count means that there is no cap.
        maxMysticalBallCount = cap < 0 ? int.MaxValue : cap;
        Listen(upgradeBehaviour.OnUpgradeAchieved, SummonOwedBall);
    }

    private void SummonOwedBall()
    {
        // With a cap of 3, a count of 4 still gives 3, so no fourth ball is called.
        if (numberOfUpgrades < Math.Min(upgradeBehaviour.MysticalBallCount, maxMysticalBallCount))
        {
            summonControlSystem.AddSummon(summonType);
            numberOfUpgrades++;
        }
    }
}
