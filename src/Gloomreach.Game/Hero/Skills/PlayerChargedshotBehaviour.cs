namespace Gloomreach.Character.Skills;

/// <summary>Fills a gauge while the hero runs; the gauge multiplies its damage and drains once it stands.</summary>
public sealed class PlayerChargedshotBehaviour : PlayerSkillBehaviour
{
    private const float ChargePerSecond = 0.5f;
    private const float DrainPerSecond = 1.5f;

    // Longer than the wait before the first shot, so that this shot gets the whole charge.
    private const float HoldInShotDelays = 2.1f;

    public required Slider chargedSlider;

    private PlayerMovementBehaviour movementBehaviour = null!;
    private float delayBeforeChargeDecrease;
    private float lastTimeChargeDecreaseTime;

    /// <summary>The damage multiplier: 1 with an empty gauge, and 0 while the skill is not owned.</summary>
    public float ChargeAmount => upgradeBehaviour.HasChargedshot ? chargedSlider.Value + 1 : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        movementBehaviour = Get<PlayerMovementBehaviour>();
        delayBeforeChargeDecrease = Tuning.delayBeforeShotOnStopMoving * HoldInShotDelays;
        Listen(upgradeBehaviour.OnUpgradeAchieved, () => chargedSlider.Owner.SetActive(upgradeBehaviour.HasChargedshot));
    }

    protected override void OnFrame()
    {
        if (!upgradeBehaviour.HasChargedshot)
        {
            return;
        }

        if (movementBehaviour.IsMoving)
        {
            chargedSlider.Value += Time.Delta * ChargePerSecond;
            lastTimeChargeDecreaseTime = Time.Now;
        }
        else if (Time.Now > lastTimeChargeDecreaseTime + delayBeforeChargeDecrease)
        {
            chargedSlider.Value -= Time.Delta * DrainPerSecond;
        }
    }
}
