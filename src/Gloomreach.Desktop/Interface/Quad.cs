namespace Gloomreach.Desktop.Interface;

/// <summary>One piece of the interface, before it is cut into vertices. Colours are premultiplied.</summary>
internal struct Quad
{
    public QuadKind Kind;

    /// <summary>In the units of its frame.</summary>
    public Rect Area;

    /// <summary>What the shader sees across the area.</summary>
    public Rect Coordinates;

    public Vector4 Measures;

    /// <summary>In pixels.</summary>
    public float Softness;

    public Vector4 Top;
    public Vector4 Bottom;

    /// <summary>Laid over the fill along the border.</summary>
    public Vector4 Edge;
}
