namespace Gloomreach.Character;

/// <summary>Keeps an object's first orientation, however the unit that carries it turns.</summary>
public abstract class SteadyRotationBehaviour : Component
{
    private Quaternion relativeRotation = Quaternion.Identity;

    protected override void OnStart() => relativeRotation = Owner.Ancestor(1).LocalRotation;

    // In the step, where the unit turns: the two turns are then smoothed alike and cancel on screen too.
    protected override void OnStep() => Owner.Rotation = relativeRotation;
}
