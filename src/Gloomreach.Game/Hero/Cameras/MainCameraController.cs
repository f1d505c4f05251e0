namespace Gloomreach.Core.PlayerCamera;

/// <summary>Hands the gameplay camera to its follow rig, or takes it away for a scripted move.</summary>
public sealed class MainCameraController : Component
{
    public required VerticalCameraController verticalCameraController;

    public void DisableControllers() => verticalCameraController.SetCameraMode(false);

    public void EnableControllers() => verticalCameraController.SetCameraMode(true);

    public void SetVerticalCameraHorizontalOrthographicSizeViaConsole(float value) =>
        verticalCameraController.ChangeHorizontalOrthographicSizeViaConsole(value);

    protected override void OnCreate() => Listen(GameManager.Instance.OnPlayerSpawned, EnableControllers);
}
