/*
 * Moves a spike model along its local height with one routine at a time. Bob runs from the moment
 * the model is enabled; a detonation replaces it with Thrust, which starts Bob again when the
 * spikes are back down. Restart is the way in for both, and puts the model at its rest height
 * first.
 */
namespace Gloomreach.Traps;

/// <summary>Spikes that bob while idle and thrust up when their trap detonates.</summary>
public sealed class TrapSpikeAnimationController : Component
{
    public required TrapController trapController;
    public TrapVFXController? trapVFXController;
    /// <summary>
    /// This and the idle value are local heights to reach, not distances from the rest height.
    /// </summary>
    public float yDetonationMoveValue;
    public float yIdleMoveValue;
    public float delayBeforeMoveDown = 0.25f;
    public float moveDownSpeedMultiplier = 2f;
    public float detonationAnimationSpeed = 0.3f;
    public float idleAnimationSpeed = 0.03f;
    public required SceneObject transformToAnimate;

    private float restHeight;

    private float Height
    {
        get => transformToAnimate.LocalPosition.Y;
        set => transformToAnimate.LocalPosition = transformToAnimate.LocalPosition.WithY(value);
    }

    protected override void OnCreate()
    {
        // Must be read before any motion starts, since every restart and descent returns to it.
        restHeight = Height;
        Listen(trapController.OnDetonate, () => Restart(Thrust()));
    }

    // The model is switched off while the hero is far away, and its routines end with it.
    protected override void OnEnable() => Restart(Bob());

    private void Restart(IEnumerable<Wait> motion)
    {
        StopAllRoutines();
        Height = restHeight;
        StartRoutine(motion);
    }

    private bool StepTowards(float height, float speed)
    {
        Height = Maths.MoveTowards(Height, height, speed);
        // The exact comparison relies on MoveTowards stopping on the target and not passing it.
        return Height == height;
    }

    private IEnumerable<Wait> Bob()
    {
        bool isRising = true;
        while (true)
        {
            if (StepTowards(isRising ? yIdleMoveValue : restHeight, idleAnimationSpeed))
            {
                isRising = !isRising;
            }

            yield return Wait.Step;
        }
    }

    private IEnumerable<Wait> Thrust()
    {
        // From 0 to 1 at 0.3 per step takes four moves; the way down, at double speed, takes two.
        while (!StepTowards(yDetonationMoveValue, detonationAnimationSpeed))
        {
            yield return Wait.Step;
        }

        yield return Wait.Seconds(delayBeforeMoveDown);
        do
        {
            yield return Wait.Step;
        }
        while (!StepTowards(restHeight, detonationAnimationSpeed * moveDownSpeedMultiplier));

        // Effects are switched off only here, so a detonation that interrupts this thrust leaves
        // them on until the new one ends.
        trapVFXController?.DisableEffects();
        StartRoutine(Bob());
    }
}
