namespace Gloomreach.Engine;

/// <summary>A drawable with a material, which is its own unless a shared one is assigned.</summary>
public abstract class Renderer : Drawable
{
    /// <summary>Stands in, read-only, for renderers that were never given a material.</summary>
    private protected static readonly Material Plain = new();

    public Material Material
    {
        get => AssignedMaterial ??= new Material();
        set => AssignedMaterial = value;
    }

    /// <summary>The material's colour.</summary>
    public Color Color
    {
        get => (AssignedMaterial ?? Plain).Color;
        set => Material.Color = value;
    }

    internal Material? AssignedMaterial { get; private set; }
}
