using System.Runtime.InteropServices;

namespace Gloomreach.Engine;

/// <summary>Quads that are drawn together from the sprite atlas, four vertices each.</summary>
public sealed class SpriteBatch
{
    private readonly List<SpriteVertex> vertices = [];

    public ReadOnlySpan<SpriteVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    /// <summary>
    /// Adds a picture that reaches <paramref name="right"/> and <paramref name="up"/> either way from its centre.
    /// </summary>
    public void AddQuad(SpriteShape shape, Vector3 center, Vector3 right, Vector3 up, Color color, bool isAdditive)
    {
        Vector4 tint = Premultiply(color, isAdditive);
        vertices.Add(new SpriteVertex(center - right - up, SpriteAtlas.Locate(shape, -1, -1), tint));
        vertices.Add(new SpriteVertex(center + right - up, SpriteAtlas.Locate(shape, 1, -1), tint));
        vertices.Add(new SpriteVertex(center + right + up, SpriteAtlas.Locate(shape, 1, 1), tint));
        vertices.Add(new SpriteVertex(center - right + up, SpriteAtlas.Locate(shape, -1, 1), tint));
    }

    /// <summary>Adds a length of ribbon whose cross-section is the middle row of the shape.</summary>
    public void AddRibbon(SpriteShape shape, in RibbonPoint from, in RibbonPoint to, bool isAdditive)
    {
        Vector2 left = SpriteAtlas.Locate(shape, -1, 0);
        Vector2 right = SpriteAtlas.Locate(shape, 1, 0);
        Vector4 fromTint = Premultiply(from.Color, isAdditive);
        Vector4 toTint = Premultiply(to.Color, isAdditive);
        vertices.Add(new SpriteVertex(from.Position - from.Side, left, fromTint));
        vertices.Add(new SpriteVertex(from.Position + from.Side, right, fromTint));
        vertices.Add(new SpriteVertex(to.Position + to.Side, right, toTint));
        vertices.Add(new SpriteVertex(to.Position - to.Side, left, toTint));
    }

    private static Vector4 Premultiply(Color color, bool isAdditive)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, isAdditive ? 0 : alpha);
    }
}
