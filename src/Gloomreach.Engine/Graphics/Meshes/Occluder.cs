namespace Gloomreach.Engine;

/// <summary>
/// Promises that something opaque hides a level rectangle around its object, so that the scenery there need not be drawn.
/// The promise holds for a camera that looks north, and only while the object is at its full size.
/// </summary>
public sealed class Occluder : Drawable
{
    private const float Whole = 0.999f;

    /// <summary>How far the rectangle reaches along the world's x and z.</summary>
    public Vector2 HalfSize { get; init; }

    public override void Draw(DrawList list)
    {
        Matrix4x4 pose = Owner.RenderMatrix;
        if (list.View.IsOrthographic && list.View.Right.X > Whole && pose.AxisX().Length() > Whole)
        {
            var corner = new Vector3(HalfSize.X, 0, HalfSize.Y);
            list.Covered.Add(Rect.Between(list.View.Project(pose.Translation - corner), list.View.Project(pose.Translation + corner)));
        }
    }
}
