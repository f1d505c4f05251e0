namespace Gloomreach.Core.Dungeon.Lightning;

/// <summary>Lines a gate's fire up with the gate.</summary>
public sealed class GateFireRotationBehaviour : Component
{
    private const float QuarterTurn = 90f;

    public required GateModelSwitcher modelSwitcher;

    protected override void OnStart() => Owner.Rotation = Rotations.Yaw(modelSwitcher.isVertical ? 0f : QuarterTurn);
}
