namespace Gloomreach.Engine;

/// <summary>Lights the meshes around it; each mesh takes the few lights that matter most to it.</summary>
public sealed class PointLight : Drawable
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 6;

    public Vector3 Offset { get; set; }

    /// <summary>The share of the intensity that wavers like a flame.</summary>
    public float Flicker { get; set; }

    /// <summary>Whether scenery already holds this light in its vertices, so that it only lights what moves.</summary>
    public bool IsBaked { get; set; }

    public override void Draw(DrawList list)
    {
        Vector3 position = Vector3.Transform(Offset, Owner.RenderMatrix);
        if (list.View.Sees(position, Range))
        {
            Color color = Color * Owner.WorldTint;
            float strength = Intensity * color.A * (1 + Flicker * Noise.Flicker(Time.Now, position));
            list.Lights.Add(new LightDraw(position, Range, new Vector3(color.R, color.G, color.B) * strength, IsBaked));
        }
    }
}
