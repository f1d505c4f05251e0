namespace Gloomreach.Core.PlayerCamera;

/// <summary>A way of moving the camera it sits on after the hero.</summary>
public abstract class CameraRig : Component
{
    /// <summary>How far behind the hero the camera stands.</summary>
    public float zTopDownOffsetModifier = 6;

    protected SceneObject? player { get; private set; }

    protected Camera mainCamera { get; private set; } = null!;

    protected override void OnCreate() => mainCamera = Get<Camera>();

    protected void FindPlayer() => player ??= GameManager.Instance.Player;

    protected Vector3 ViewpointOver(Vector3 point, float height) => point + new Vector3(0, height, -zTopDownOffsetModifier);

    protected void SetOrthographic(float size)
    {
        mainCamera.IsOrthographic = true;
        mainCamera.OrthographicSize = size;
    }

    protected void EaseSize(float size, float share) =>
        mainCamera.OrthographicSize = Maths.Lerp(mainCamera.OrthographicSize, size, share);
}
