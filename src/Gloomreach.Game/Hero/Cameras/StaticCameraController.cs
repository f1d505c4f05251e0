/*
 * Switches the camera between presets and then trails the hero. SetCameraMode looks up the hero,
 * sets the projection, stores the follow distances through Follow and jumps to the viewpoint
 * through Place. From then on OnFrame eases the position using those stored distances, while the
 * rotation stays as Place set it. The None mode only disables the rig and leaves the last preset's
 * values standing.
 */
namespace Gloomreach.Core.PlayerCamera;

/// <summary>An alternative rig that follows the hero from one of three fixed viewpoints.</summary>
public sealed class StaticCameraController : CameraRig
{
    private const float FollowShare = 0.1f;
    private const float PerspectiveFieldOfView = 80;

    public float zIsometricOffsetModifier = 6;
    public float yOffset = 9;
    public float orthographicSize = 10;

    /// <summary>From the camera to the hero along the floor, as of the last orthographic viewpoint.</summary>
    public Vector2 _offset { get; private set; }

    public void SetCameraMode(CameraMode mode)
    {
        FindPlayer();
        Enabled = mode != CameraMode.None;
        switch (mode)
        {
            case CameraMode.TopDown:
                SetOrthographic(orthographicSize);
                Follow(behind: 6, above: 9, size: 8);
                Place(new Vector3(0, 9, -6), Rotations.Euler(55, 0, 0));
                break;
            case CameraMode.Isometric:
                Follow(behind: 2, above: 22, size: 21);
                SetOrthographic(orthographicSize);
                Place(new Vector3(3, 8, -6), Rotations.Euler(45, -30, 0));
                break;
            case CameraMode.Perspective:
                mainCamera.IsOrthographic = false;
                mainCamera.FieldOfView = PerspectiveFieldOfView;
                Follow(behind: 2, above: 9, size: 8);
                Place(new Vector3(0, 9, -2), Rotations.Euler(75, 0, 0));
                break;
        }
    }

    protected override void OnFrame()
    {
        if (player.Exists())
        {
            // Each frame covers a tenth of the remaining way: behind a hero who stands still, a
            // gap of 10 becomes 9, then 8.1.
            Owner.Position = Vector3.Lerp(Owner.Position, ViewpointOver(player.Position, yOffset), FollowShare);
        }
    }

    private void Follow(float behind, float above, float size)
    {
        zTopDownOffsetModifier = behind;
        zIsometricOffsetModifier = 6;
        yOffset = above;
        orthographicSize = size;
    }

    private void Place(Vector3 fromHero, Quaternion rotation)
    {
        // Without a hero, the viewpoint is measured from the world's origin.
        Owner.Position = (player?.Position ?? Vector3.Zero) + fromHero;
        Owner.Rotation = rotation;
        // The projection must be set before Place is called, because it decides whether the offset
        // is stored. A viewpoint of (0, 9, -6) gives (0, 6), while the perspective one leaves the
        // former value.
        if (mainCamera.IsOrthographic)
        {
            _offset = new Vector2(-fromHero.X, -fromHero.Z);
        }
    }
}
