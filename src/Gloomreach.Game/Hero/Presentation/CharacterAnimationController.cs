/*
 * Turns calls and a moving flag from other components into animator parameters: triggers for
 * attacks and trap damage, a bool for death and floats for speeds. If a LifeHandler is found
 * beside it, that component's OnIsDead signal sets the death parameter.
 */
namespace Gloomreach.Character;

/// <summary>Tells a unit's animator what the unit is doing.</summary>
public sealed class CharacterAnimationController : Component
{
    private const string SpeedParameter = "Speed";
    private const string AttackTrigger = "Attack";
    private const string IsDeadParameter = "IsDead";
    private const string AttackSpeedParameter = "AttackSpeedMultiplier";
    private const string TrapDamageTrigger = "TakeTrapDamage";
    private const float MovingSpeed = 4;
    private const float AttackSpeedStep = 0.1f;
    private const float WalkSpeedSpread = 0.25f;

    public required Animator animator;

    public bool isMoving { get; set; }

    public void OnCharacterIsMoving(bool isMoving) => this.isMoving = isMoving;

    public void SetAttackTrigger() => animator.SetTrigger(AttackTrigger);

    public void SetDeath() => animator.SetBool(IsDeadParameter, true);

    public void OnTakeTrapDamage() => animator.SetTrigger(TrapDamageTrigger);

    public void IncreaseAttackAnimationSpeed() => ChangeAttackAnimationSpeed(AttackSpeedStep);

    public void DecreaseAttackAnimationSpeed() => ChangeAttackAnimationSpeed(-AttackSpeedStep);

    /// <summary>Keeps a crowd from marching in step.</summary>
    public void RandomizeWalkSpeedAnimation() => animator.Speed += Rng.Range(-WalkSpeedSpread, WalkSpeedSpread);

    protected override void OnCreate()
    {
        if (Find<LifeHandler>() is { } lifeHandler)
        {
            Listen(lifeHandler.OnIsDead, SetDeath);
        }
    }

    /// <summary>
    /// The animator sees just two values, 4 for moving and 0 for standing, so a change in the
    /// unit's real speed does not show here.
    /// </summary>
    protected override void OnFrame() => animator.SetFloat(SpeedParameter, isMoving ? MovingSpeed : 0);

    /// <summary>
    /// The animator itself holds the running total, so steps add up: from 1, two increases give
    /// 1.2, and two decreases lead back.
    /// </summary>
    private void ChangeAttackAnimationSpeed(float change) =>
        animator.SetFloat(AttackSpeedParameter, animator.GetFloat(AttackSpeedParameter) + change);
}
