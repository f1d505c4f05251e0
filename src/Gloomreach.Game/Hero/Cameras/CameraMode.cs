namespace Gloomreach.Core.PlayerCamera;

/// <summary>The viewpoints of <see cref="StaticCameraController"/>.</summary>
public enum CameraMode
{
    TopDown = 0,
    Isometric = 1,
    Perspective = 2,
    None = 3,
}
