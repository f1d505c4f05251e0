namespace Gloomreach.Engine;

/// <summary>A corner of a flat-shaded face.</summary>
public struct MeshVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Color Color;

    /// <summary>In a baked mesh, all the steady light that reaches the vertex.</summary>
    public Vector3 BakedLight;

    /// <summary>In a baked mesh, the share of that light that comes from flames and so wavers.</summary>
    public float FlameShare;

    /// <summary>From 0 for a lit surface to 1 for one that shines in its own colour.</summary>
    public float Glow;

    /// <summary>How far the vertex drifts, up to 1 unit: slowly as in wind when positive, fast as a flame when negative.</summary>
    public float Sway;

    public bool HasOutline;
}
