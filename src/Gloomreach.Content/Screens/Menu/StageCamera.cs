namespace Gloomreach.Content.Screens;

/// <summary>Glides the menu's camera to the view that the open screen needs.</summary>
internal sealed class StageCamera : Component
{
    private const float Briskness = 9;

    public required View usualView;

    /// <summary>Holds while <see cref="raisingScreen"/> is shown: it lifts the hero clear of the bag.</summary>
    public required View raisedView;

    public SceneObject? raisingScreen;

    private float blend;

    protected override void OnCreate() => Pose();

    protected override void OnLateFrame()
    {
        blend = Maths.Lerp(raisingScreen is { IsActive: true } ? 1 : 0, blend, MathF.Exp(-Briskness * Time.UnscaledDelta));
        Pose();
    }

    private void Pose()
    {
        Owner.Position = Vector3.Lerp(usualView.Position, raisedView.Position, blend);
        Owner.Rotation = Rotations.Euler(float.Lerp(usualView.Pitch, raisedView.Pitch, blend), 0, 0);
    }

    public readonly record struct View(Vector3 Position, float Pitch);
}
