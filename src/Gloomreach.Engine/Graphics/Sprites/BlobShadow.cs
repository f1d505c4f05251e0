/*
 * Lays one flat quad under the object at a fixed ground height, sized by the length of the pose's
 * x axis and faded along with the owner's tint.
 */
namespace Gloomreach.Engine;

/// <summary>A soft shadow on the floor below its object, smaller and fainter the higher the object flies.</summary>
public sealed class BlobShadow : Drawable
{
    private const float ShrinkPerUnitOfHeight = 0.09f;
    private static readonly Color Shade = Color.Hex(0x0C0820);

    public float Radius { get; set; } = 0.9f;

    public float Opacity { get; set; } = 0.5f;

    public override void Draw(DrawList list)
    {
        Matrix4x4 pose = Owner.RenderMatrix;
        // Is 1 at height 0 and about 0.53 at 10 units up; it scales both radius and opacity.
        float nearness = 1 / (1 + MathF.Abs(pose.M42) * ShrinkPerUnitOfHeight);
        float radius = Radius * 1.25f * pose.AxisX().Length() * nearness;
        var center = new Vector3(pose.M41, SpriteRenderer.GroundLift, pose.M43);
        if (list.View.Sees(center, radius))
        {
            Color color = Shade.WithAlpha(Opacity * nearness * Owner.WorldTint.A);
            list.Shadows.AddQuad(
                SpriteShape.Blob, center, Vector3.UnitX * radius, Vector3.UnitZ * radius, color, isAdditive: false);
        }
    }
}
