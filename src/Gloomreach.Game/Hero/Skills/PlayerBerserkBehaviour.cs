/*
 * Works out the bonus afresh at each read from the hero's current share of health, with two limits
 * taken from the tuning at creation.
 */
namespace Gloomreach.Character.Skills;

/// <summary>Adds damage as the hero's health runs low.</summary>
public sealed class PlayerBerserkBehaviour : PlayerSkillBehaviour
{
    private float berserkHelthToEnable;
    private float berserkMaxPercentDamage;

    public float DamageModifier
    {
        get
        {
            // The cast keeps the fraction: 60 of 100 health is 0.6, which is above an enabling
            // share of 0.5 and gives no bonus.
            float healthShare = (float)lifeHandler.CurrentHealth / lifeHandler.MaxHealth;
            if (!upgradeBehaviour.HasBerserk || healthShare > berserkHelthToEnable)
            {
                return 0;
            }

            return healthShare <= berserkMaxPercentDamage ? berserkMaxPercentDamage : berserkHelthToEnable - healthShare;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        berserkHelthToEnable = Tuning.berserkHelthToEnable;
        berserkMaxPercentDamage = Tuning.berserkMaxPercentDamage;
    }
}
