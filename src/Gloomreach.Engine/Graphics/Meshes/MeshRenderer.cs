namespace Gloomreach.Engine;

/// <summary>Draws a mesh at its object; below a <see cref="ModelRenderer"/> it is one part of that model.</summary>
public class MeshRenderer : Renderer
{
    private const float FlashTime = 0.13f;
    private const float FlashStrength = 0.85f;

    private MeshRenderer? whole;
    private float flashEnd = float.NegativeInfinity;
    private Color flashColor;

    public Mesh? Mesh { get; set; }

    /// <summary>Lights the surface up for an instant, as when it is hit, by the strength of the colour's alpha.</summary>
    public void Flash(Color? color = null)
    {
        flashColor = color ?? Color.White;
        flashEnd = Time.UnscaledNow + FlashTime;
    }

    public override void Draw(DrawList list)
    {
        MeshRenderer model = whole ?? this;
        if (Mesh is null || !model.Enabled)
        {
            return;
        }

        Matrix4x4 matrix = Owner.RenderMatrix;
        float scale = matrix.LargestScale();
        bool isInView = Mesh.IsBuilt
            ? list.View.Sees(Vector3.Transform(Mesh.Data.Center, matrix), Mesh.Data.Radius * scale)
            : list.View.Sees(matrix.Translation, Mesh.Reach * scale);
        if (isInView && scale > 0)
        {
            Material material = AssignedMaterial ?? model.AssignedMaterial ?? Plain;
            float flash = Math.Clamp((model.flashEnd - Time.UnscaledNow) / FlashTime * 1.5f, 0, 1) * FlashStrength;
            list.Meshes.Add(
                new MeshDraw(Mesh, matrix, material, material.Color * Owner.WorldTint, model.flashColor * Color.White.WithAlpha(flash)));
        }
        else if (!Mesh.IsBuilt)
        {
            list.Upcoming.Add(Mesh);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        whole = Owner.FindInParents<ModelRenderer>();
    }
}
