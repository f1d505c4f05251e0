namespace Gloomreach.Content.Models;

/// <summary>Keeps a model tipped away from the camera, whichever way it faces, so that its face shows from above.</summary>
internal sealed class CameraLean : Component
{
    public const float Degrees = 22;

    private static readonly Quaternion Lean = Rotations.Euler(Degrees, 0, 0);

    // Along the line of sight, so the picture stays as it is while heels and tails come clear of the floor.
    private static readonly Vector3 TowardsCamera =
        Vector3.Transform(Directions.Back, Rotations.Euler(GameplayCamera.Pitch, 0, 0));

    private Quaternion? heading;

    /// <summary>How far the model spreads from its middle.</summary>
    public required float Reach { get; init; }

    protected override void OnCreate() => Enabled = Application.Current.IsPresenting;

    protected override void OnLateFrame()
    {
        // The heading as it is drawn: between two steps of a sharp turn, the true one would tip the model sideways.
        Quaternion now = Rotations.Look(Owner.Ancestor(1).RenderMatrix.AxisZ());
        if (now != heading)
        {
            heading = now;
            Quaternion undo = Quaternion.Conjugate(now);
            Owner.LocalRotation = undo * Lean * now;
            Owner.LocalPosition = Vector3.Transform(TowardsCamera * Reach * 0.7f, undo);
        }
    }
}
