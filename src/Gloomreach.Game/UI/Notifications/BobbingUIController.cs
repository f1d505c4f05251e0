namespace Gloomreach.UI.Ingame;

/// <summary>Moves an object back and forth by a fixed amount per physics step, so that it stands still with the game.</summary>
public abstract class BobbingUIController(int stepsPerLeg) : Component
{
    private int step;

    protected void Bob(SceneObject target, Vector3 forwardStep)
    {
        target.LocalPosition += step < stepsPerLeg ? forwardStep : -forwardStep;
        step = (step + 1) % (2 * stepsPerLeg);
    }
}
