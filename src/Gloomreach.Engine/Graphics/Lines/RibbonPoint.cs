namespace Gloomreach.Engine;

/// <summary>A point on a ribbon's spine; <paramref name="Side"/> reaches from it to the ribbon's edge.</summary>
public readonly record struct RibbonPoint(Vector3 Position, Vector3 Side, Color Color)
{
    /// <summary>The point of a ribbon that runs along <paramref name="tangent"/> and shows its face to the view.</summary>
    public static RibbonPoint Facing(in CameraView view, Vector3 position, Vector3 tangent, float width, Color color) =>
        new(position, Vector3.Cross(tangent, view.Forward).Normalized() * (width / 2), color);
}
