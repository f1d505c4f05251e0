namespace Gloomreach.Engine;

/// <summary>Draws a flat, tinted shape: a glow, a marker on the ground, a puff of fog. It scales with its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Keeps a picture on the ground clear of uneven paving.</summary>
    public const float GroundLift = 0.07f;

    public SpriteShape Shape { get; set; } = SpriteShape.Glow;

    public SpriteFacing Facing { get; set; }

    /// <summary>The full width.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The height as a multiple of the width.</summary>
    public float Aspect { get; set; } = 1;

    public Vector3 Offset { get; set; }

    /// <summary>Whether it adds light, as by default, or covers what is behind it.</summary>
    public bool IsAdditive { get; set; } = true;

    /// <summary>Degrees per second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The share of the size that swells and shrinks smoothly.</summary>
    public float Pulse { get; set; }

    /// <summary>Pulses per second.</summary>
    public float PulseRate { get; set; } = 1;

    /// <summary>The share of the size that wavers like a flame.</summary>
    public float Flicker { get; set; }

    public override void Draw(DrawList list)
    {
        Matrix4x4 pose = Owner.RenderMatrix;
        Vector3 center = Vector3.Transform(Offset, pose);
        if (!list.View.Sees(center, Size * MathF.Max(1, Aspect) * pose.LargestScale()))
        {
            return;
        }

        float swell = 1 + Pulse * MathF.Sin(Time.Now * PulseRate * MathF.Tau) + Flicker * Noise.Flicker(Time.Now, center);
        Vector2 size = new Vector2(Size, Size * Aspect) * swell;
        Color color = Color * Owner.WorldTint;
        if (Facing == SpriteFacing.Camera)
        {
            size *= new Vector2(pose.AxisX().Length(), pose.AxisY().Length());
            list.AddSprite(Shape, Facing, center, size, Spin * Time.Now, color, IsAdditive, FadesOverSilhouettes);
            return;
        }

        bool isFlat = Facing == SpriteFacing.Ground;
        Vector3 right = isFlat ? pose.AxisX().Flat() : pose.AxisX();
        Vector3 up = isFlat ? pose.AxisZ().Flat() : pose.AxisY();
        center.Y += isFlat ? GroundLift : 0;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Spin * Time.Now));
        list.BatchFor(Facing, IsAdditive, FadesOverSilhouettes).AddQuad(
            Shape, center, (right * cos - up * sin) * (size.X / 2), (up * cos + right * sin) * (size.Y / 2), color, IsAdditive);
    }
}
