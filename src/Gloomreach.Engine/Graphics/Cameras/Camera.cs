namespace Gloomreach.Engine;

/// <summary>Looks along its object's forward axis and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws to the screen.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no main camera.");

    public static Camera? MainOrNull => RenderWorld.Current.ActiveCameras.FindLast(static camera => camera.TargetTexture is null);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 17.5f;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The colour behind everything; when unset, the lighting's. It may be transparent in a texture.</summary>
    public Color? Background { get; set; }

    /// <summary>Lighting for this camera alone, in place of the scene's.</summary>
    public Lighting? Lighting { get; set; }

    public CameraView GetView(float aspect) => IsOrthographic
        ? CameraView.Orthographic(Owner.RenderMatrix, OrthographicSize, aspect)
        : CameraView.Perspective(Owner.RenderMatrix, FieldOfView, aspect);

    /// <summary>Where a point is drawn, in pixels from the bottom left corner of the screen or target texture.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var size = new Vector2(TargetTexture?.Width ?? Screen.Width, TargetTexture?.Height ?? Screen.Height);
        return (GetView(size.X / size.Y).Project(point) + Vector2.One) / 2 * size;
    }

    protected override void OnEnable() => RenderWorld.Current.ActiveCameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.ActiveCameras.Remove(this);
}
