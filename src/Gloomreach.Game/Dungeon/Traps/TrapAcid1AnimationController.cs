/*
 * Shows a set of bubbles and particle effects on each detonation of the trap above it, lifts the
 * bubbles step by step, then hides everything again. Rewind restores the start state both before
 * and after a rise.
 */
namespace Gloomreach.Traps;

/// <summary>Sends up a burst of bubbles when its trap detonates.</summary>
public sealed class TrapAcid1AnimationController : Component
{
    private const float RisePerStep = 0.03f;
    private const float RiseHeight = 2f;

    public List<SceneObject> transformsToAnimate = [];
    public List<ParticleEffect> effects = [];

    private List<Vector3> startPositions = [];

    protected override void OnCreate()
    {
        // Paired with the bubbles by index, so the list must keep its order and length after
        // creation.
        startPositions = transformsToAnimate.ConvertAll(bubble => bubble.LocalPosition);
        Listen(Owner.RequireAbove<TrapController>().OnDetonate, OnDetonate);
    }

    private void OnDetonate()
    {
        // A detonation during a rise starts it over; otherwise two routines would lift the same
        // bubbles at once.
        StopAllRoutines();
        Rewind();
        StartRoutine(Rise());
    }

    private IEnumerable<Wait> Rise()
    {
        foreach (SceneObject bubble in transformsToAnimate)
        {
            bubble.SetActive(true);
        }

        foreach (ParticleEffect effect in effects)
        {
            effect.Owner.SetActive(true);
            effect.Play();
        }

        // At 0.03 per step this takes 67 steps, ending at about 2.01.
        for (float height = 0f; height < RiseHeight; height += RisePerStep)
        {
            foreach (SceneObject bubble in transformsToAnimate)
            {
                bubble.LocalPosition += Directions.Up * RisePerStep;
            }

            yield return Wait.Step;
        }

        Rewind();
    }

    private void Rewind()
    {
        for (int i = 0; i < transformsToAnimate.Count; i++)
        {
            transformsToAnimate[i].SetActive(false);
            transformsToAnimate[i].LocalPosition = startPositions[i];
        }

        foreach (ParticleEffect effect in effects)
        {
            effect.Owner.SetActive(false);
        }
    }
}
