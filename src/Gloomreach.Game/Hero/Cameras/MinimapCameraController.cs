/*
 * Follows the hero from straight above, once the spawn event has supplied one, and switches the
 * camera between two sizes when the minimap view reports a change.
 */
namespace Gloomreach.Core.PlayerCamera;

/// <summary>Hangs the minimap's camera above the hero, and widens its view for the full map.</summary>
public sealed class MinimapCameraController : Component
{
    public float yOffset = 30;

    private SceneObject? player;
    private Camera cameraComponent = null!;
    private float defaultOrthographicSize;

    protected override void OnCreate()
    {
        cameraComponent = Get<Camera>();
        // Read before Zoom is hooked up, because this is the size it restores when the full map
        // closes.
        defaultOrthographicSize = cameraComponent.OrthographicSize;
        Listen(GameManager.Instance.OnPlayerSpawned, () => player = GameManager.Instance.Player);
        // Without the UI there is no event to hear, and the size stays as it is.
        if (IngameUIManager.InstanceOrNull is { } views)
        {
            Listen(views.minimapView.OnMinimapSizeChanged, Zoom);
        }
    }

    protected override void OnLateFrame()
    {
        if (player.Exists())
        {
            Owner.Position = player.RenderPosition + (Directions.Up * yOffset);
        }
    }

    private void Zoom(bool isFullMapShown) => cameraComponent.OrthographicSize =
        isFullMapShown ? SettingsManager.Instance.minimap.MinimapCameraOrthograficFullSize : defaultOrthographicSize;
}
