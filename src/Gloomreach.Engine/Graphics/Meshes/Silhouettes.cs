namespace Gloomreach.Engine;

/// <summary>
/// Where a model whose material has a silhouette shows through what stands in front of it. The silhouette is the model drawn
/// once more over the finished picture, brought nearer by <see cref="Lead"/>, where the depth test lets through only what lies
/// behind the picture so far: so it shows exactly where something lies nearer than the surface by the lead or more.
/// </summary>
public static class Silhouettes
{
    /// <summary>
    /// How much nearer than the surface a cover must be for the silhouette to show, so that no model shows through itself.
    /// </summary>
    public const float Lead = 1.2f;

    public static bool Has(in MeshDraw draw) => draw.Material.Silhouette.A > 0;

    /// <summary>The pose at which the silhouette of a mesh is drawn.</summary>
    public static Matrix4x4 Pose(in MeshDraw draw, in CameraView view) =>
        draw.Matrix * Matrix4x4.CreateTranslation(view.Forward * -Lead);

    /// <summary>The silhouette's colour, as faint as the model.</summary>
    public static Color ColorOf(in MeshDraw draw) =>
        draw.Material.Silhouette.WithAlpha(draw.Material.Silhouette.A * Math.Clamp(draw.Color.A, 0, 1));
}
