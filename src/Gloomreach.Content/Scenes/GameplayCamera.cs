namespace Gloomreach.Content;

/// <summary>The camera through which a run is seen.</summary>
public static class GameplayCamera
{
    // The rig stands 9 above and 4 behind the hero, so this pitch puts the hero a little below the middle of the screen:
    // the top bar covers more of the view than the thumb does, and the way ahead lies up the screen.
    public const float Pitch = 55;

    private const float StandsBehind = 4;
    private const int LayerCount = 32;

    private static readonly LayerMask AllButMinimap = LayerMask.Of([.. Enumerable.Range(0, LayerCount).Except([Layers.Minimap])]);

    /// <summary>The floor of a narrow room that one view shows with its walls, clear of the interface and the thumb.</summary>
    public static Vector3 NarrowFrame { get; } = new(16, 0, 20);

    /// <summary>The same for wider rooms, from which the camera stands further back.</summary>
    public static Vector3 WideFrame { get; } = new(28, 0, 32);

    /// <summary>The same for an arena.</summary>
    public static Vector3 ArenaFrame { get; } = new(32, 0, 32);

    public static Template Template { get; } = new("MainCamera", camera =>
    {
        camera.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        camera.Add(new Camera { CullingMask = AllButMinimap });
        var rig = camera.Add(new VerticalCameraController { lerpSpeed = 0.35f, zTopDownOffsetModifier = StandsBehind });
        camera.Add(new MainCameraController { verticalCameraController = rig });
    });
}
