namespace Gloomreach.Content;

/// <summary>The camera through which a run is seen.</summary>
public static class GameplayCamera
{
    // The rig stands 9 above and 6 behind the hero, so this pitch puts the hero in the middle of the screen.
    private const float Pitch = 55;
    private const int LayerCount = 32;

    private static readonly LayerMask AllButMinimap = LayerMask.Of([.. Enumerable.Range(0, LayerCount).Except([Layers.Minimap])]);

    public static Template Template { get; } = new("MainCamera", camera =>
    {
        camera.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        camera.Add(new Camera { CullingMask = AllButMinimap });
        var rig = camera.Add(new VerticalCameraController { lerpSpeed = 0.35f, maxRoomLean = 6.5f });
        camera.Add(new MainCameraController { verticalCameraController = rig });
    });
}
