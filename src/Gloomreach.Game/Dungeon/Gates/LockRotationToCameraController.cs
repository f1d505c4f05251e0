namespace Gloomreach.Core.Dungeon;

/// <summary>Leans a lock back so that the camera sees its face.</summary>
public sealed class LockRotationToCameraController : Component
{
    public float angle = 30f;
    public RotationAxis axis;
    public RotationValue value;

    /// <summary>The world axis to lean about.</summary>
    public enum RotationAxis
    {
        XAxis = 0,
        ZAxis = 1,
    }

    /// <summary>The direction of the lean.</summary>
    public enum RotationValue
    {
        Positive = 0,
        Negative = 1,
    }

    protected override void OnStart()
    {
        float lean = value == RotationValue.Negative ? -angle : angle;
        Owner.Rotation = axis == RotationAxis.XAxis ? Rotations.Euler(lean, 0f, 0f) : Rotations.Euler(0f, 0f, lean);
    }
}
