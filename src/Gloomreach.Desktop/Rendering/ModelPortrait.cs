/*
 * Turns a picture's mesh, measures the turned vertices and returns a draw list whose square
 * orthographic view is centred on them.
 */
namespace Gloomreach.Desktop.Rendering;

/// <summary>Frames and lights the mesh of a <see cref="ModelPicture"/>.</summary>
internal static class ModelPortrait
{
    private const float OutlineShare = 0.045f;
    private const float Margin = 1.1f;

    private static readonly Lighting Studio = new() { KeyDirection = Vector3.Normalize(new Vector3(-0.5f, 0.65f, -0.6f)) };

    public static DrawList Compose(ModelPicture picture)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(picture.EulerAngles));
        Vector3[] points = Array.ConvertAll(picture.Mesh.Data.Vertices, vertex => Vector3.Transform(vertex.Position, turn));
        Vector3 min = points.Aggregate(Vector3.Min);
        Vector3 max = points.Aggregate(Vector3.Max);
        // The larger of width and height decides: a model 2 wide and 3 high gives 1.5, so a view
        // half-height of 1.65 and an outline of 0.0675. A mesh without vertices has already thrown
        // in Aggregate.
        float halfSize = MathF.Max(max.X - min.X, max.Y - min.Y) / 2;

        var list = new DrawList();
        list.Begin(CameraView.Orthographic(Matrix4x4.CreateTranslation((min + max) / 2), halfSize * Margin, 1), Studio);
        list.Meshes.Add(
            new MeshDraw(picture.Mesh, turn, new Material { Outline = halfSize * OutlineShare }, Color.White, Color.Clear));
        return list;
    }
}
