namespace Gloomreach.UI.Ingame;

/// <summary>Nudges a tutorial arrow along the direction in which it points.</summary>
public sealed class TutorialArrowMovementController() : BobbingUIController(stepsPerLeg: 20)
{
    protected override void OnStep() => Bob(Owner, Vector3.Transform(Directions.Right, Owner.LocalRotation));
}
