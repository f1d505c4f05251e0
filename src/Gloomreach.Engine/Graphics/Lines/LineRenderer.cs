/*
 * Builds a camera-facing band from stored world-space points, anew on each Draw, so changes made
 * through the setters show the next time it is drawn. Draw settles the colours and calls AddBand
 * for the core, preceded by a wider additive halo when the line glows.
 */
using System.Runtime.InteropServices;

namespace Gloomreach.Engine;

/// <summary>Draws a band through points given in world space.</summary>
public sealed class LineRenderer : Renderer
{
    private const float HaloWidth = 4;

    /// <summary>
    /// Two points exist from the start, so indices 0 and 1 can be set without touching
    /// PositionCount.
    /// </summary>
    private readonly List<Vector3> points = [Vector3.Zero, Vector3.Zero];

    public int PositionCount
    {
        get => points.Count;
        // Growing the list this way does not clear the new slots, so set each one before the next
        // Draw.
        set => CollectionsMarshal.SetCount(points, value);
    }

    public float Width { get; set; } = 0.15f;

    /// <summary>Whether a halo of light surrounds the line, as with a laser.</summary>
    public bool Glows { get; set; }

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public void SetPositions(IEnumerable<Vector3> positions)
    {
        points.Clear();
        points.AddRange(positions);
    }

    public override void Draw(DrawList list)
    {
        if (points.Count < 2)
        {
            return;
        }

        Color color = Color * Owner.WorldTint;
        if (Glows)
        {
            AddBand(list, SpriteShape.Glow, Width * HaloWidth, color, isAdditive: true);
            color = Color.Lerp(color, Color.White.WithAlpha(color.A), 0.35f);
        }

        AddBand(list, SpriteShape.Square, Width, color, isAdditive: false);
    }

    private void AddBand(DrawList list, SpriteShape profile, float width, Color color, bool isAdditive)
    {
        // The halo goes with its core, in front of which it would otherwise be drawn.
        SpriteBatch batch = FadesOverSilhouettes ? list.Debris : list.Sprites;
        RibbonPoint previous = default;
        for (int i = 0; i < points.Count; i++)
        {
            Vector3 point = PointAt(i);
            // Adding unit directions gives both adjoining segments equal say at a corner, whatever
            // their lengths.
            Vector3 tangent = (PointAt(i + 1) - point).Normalized() + (point - PointAt(i - 1)).Normalized();
            // The shift towards the viewer equals the width: 0.15 for a default core, 0.6 for its
            // halo.
            var current = RibbonPoint.Facing(list.View, point - list.View.Forward * width, tangent, width, color);
            if (i > 0)
            {
                batch.AddRibbon(profile, previous, current, isAdditive);
            }

            previous = current;
        }
    }

    private Vector3 PointAt(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
}
