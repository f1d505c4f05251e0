namespace Gloomreach.Engine;

/// <summary>How a renderer's surface is drawn.</summary>
public sealed class Material
{
    /// <summary>The outline of whatever moves, in world units.</summary>
    public const float StandardOutline = 0.065f;

    /// <summary>Multiplies the surface's own colours; an alpha below 1 makes it see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A picture laid from above on the mesh's unit square around its origin, north up; it is drawn unlit.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Replaces the surface's hues, by the strength of its alpha, and keeps its light and dark.</summary>
    public Color Dye { get; set; } = Color.Clear;

    /// <summary>Light given off, strongest at the silhouette.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>The width of the outline in world units; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x140E22);

    /// <summary>Drawn over whatever stands in front of the surface, so that it is never lost behind others; clear for none.</summary>
    public Color Silhouette { get; set; } = Color.Clear;

    public bool IsUnlit { get; set; }

    /// <summary>Whether the surface adds light to what is behind it instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>A new material with the standard outline.</summary>
    public static Material Outlined() => new() { Outline = StandardOutline };

    public Material Clone() => (Material)MemberwiseClone();
}
