/*
 * Faces the trap towards the main camera on every step, or only once if it is set to freeze.
 * Without a camera it waits and does not freeze.
 */
namespace Gloomreach.Traps;

/// <summary>Turns a flat trap to the camera, upright and snapped to the room's axis.</summary>
public sealed class TrapRotationToCameraBehaviour : Component
{
    private const float QuarterTurn = 90f;
    private const float HalfTurn = 180f;

    public bool freezeAfterFirstChange;

    private bool isFreezed;

    protected override void OnStep()
    {
        if (isFreezed || Camera.MainOrNull is not { } targetCamera)
        {
            return;
        }

        Owner.LookAt(targetCamera.Owner.Position);
        // A yaw of 40 becomes 0 and 120 becomes 180, while 250 is kept.
        Owner.Rotation = Rotations.Yaw(Owner.EulerAngles.Y switch
        {
            < QuarterTurn => 0f,
            < HalfTurn => HalfTurn,
            float yaw => yaw,
        });
        isFreezed = freezeAfterFirstChange;
    }
}
