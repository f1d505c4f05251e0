/*
 * Runs a stationary shooter that waits with its health UI off. Each unpaused step passes the
 * hiding distance to Ambush before the state is looked at, and a health event reveals the unit
 * directly. While it fights a target, it turns towards it and attacks within range.
 */
namespace Gloomreach.Character.AI;

/// <summary>A barrel that never moves, and opens fire once the hero comes near or hurts it.</summary>
public sealed class EnemyRangeMimicBarrelAIBehaviour : EnemyKindBehaviour, IEnemySpeedUpgradable, IHiddenMonster
{
    public float distanceToAttack = 1f;
    public float distanceToEndHiding = 5f;
    public required SceneObject healthUIObject;

    public bool isHiding { get; set; } = true;

    /// <summary>A barrel has no speed to change.</summary>
    public void UpgradeMovementSpeed(float movementSpeedModifier, float chaseSpeedModifier)
    {
    }

    public void HideSelf() => healthUIObject.SetActive(false);

    public void UnhideSelf() => Ambush.Spring(this, aiBehaviour, healthUIObject);

    protected override void Configure(AIUnitConfig config)
    {
        // Replaces the default of 1; distanceToEndHiding is not taken from the table.
        distanceToAttack = config.distanceToAttack;
        Listen(Get<LifeHandler>().OnHealthValueChanged, UnhideSelf);
    }

    protected override void OnStart() => StartRoutine(HideNextFrame());

    protected override void BeginStep() => Ambush.LieInWait(this, aiBehaviour, distanceToEndHiding);

    protected override void Patrol() => SetMoving(false);

    protected override void StayStunned() => SetMoving(false);

    protected override void Fight(SceneObject target)
    {
        SetMoving(false);
        TurnTowards(target);
        // Only the attack depends on range, so the barrel keeps turning towards a target farther
        // off.
        AttackWithin(distanceToAttack, target);
    }

    private IEnumerable<Wait> HideNextFrame()
    {
        yield return Wait.Frame;
        // Checked after the wait, so a unit revealed during that frame keeps its health UI.
        if (isHiding)
        {
            HideSelf();
        }
    }
}
