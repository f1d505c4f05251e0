/*
 * Measures a sprite or texture against a widget's frame and adds the resulting quads to the shared
 * list, where the order of adding is the order of drawing. Paint picks the method for the sprite's
 * type, and layered sprites come back to it once per layer with an inner frame. Lengths start in
 * frame or figure units and are multiplied by the frame's scale where the shader expects pixels.
 * TextPainter uses the colour, figure and outline helpers too.
 */
using Gloomreach.Desktop.Rendering;

namespace Gloomreach.Desktop.Interface;

/// <summary>Turns sprites and textures into quads.</summary>
internal sealed class SpritePainter(QuadList quads, FigureAtlas atlas)
{
    /// <summary>
    /// The last weight is zero so that alpha does not count as brightness.
    /// </summary>
    private static readonly Vector4 Luminance = new(0.3f, 0.59f, 0.11f, 0);
    private static readonly Vector4 CoolGrey = new(0.95f, 0.93f, 1.2f, 1);

    /// <summary>A colour as it comes out inside a frame, premultiplied.</summary>
    public static Vector4 Shade(Color color, in WidgetFrame frame, bool isAdditive = false)
    {
        Vector4 value = (color * frame.Tint).Premultiplied();
        // The grey is mixed from the premultiplied colour, so it is already faded. Opaque white at
        // full greyness becomes (0.95, 0.93, 1.2), and packing later cuts the blue to 1.
        Vector4 shaded = Vector4.Lerp(value, CoolGrey * Vector4.Dot(value, Luminance), frame.Greyness);
        // Mixing in the grey changes alpha as well, so the former value is put back. With
        // premultiplied colours an alpha of 0 covers nothing, so the colour is only added to what
        // lies behind.
        return shaded with { W = isAdditive ? 0 : value.W };
    }

    public void Paint(Sprite? sprite, in WidgetFrame frame, Color color)
    {
        // Layers come through here too, and a margin can leave them no area at all.
        if (frame.Size.X <= 0 || frame.Size.Y <= 0)
        {
            return;
        }

        switch (sprite)
        {
            case BoxSprite box:
                PaintBox(box, frame, color);
                break;
            case GlyphSprite glyph:
                PaintGlyph(glyph, frame, color);
                break;
            case LayeredSprite layered:
                // With a design size, the layers are laid out in a square of that many units and
                // scaled as a whole; without one, they stretch with the frame.
                PaintLayers(layered, layered.DesignSize is { } side ? FitSquare(frame, side) : frame, color);
                break;
            case TextureSprite picture:
                PaintTexture(picture.Source, FitSquare(frame, side: 1), color, radius: 0);
                break;
        }
    }

    public void PaintTexture(Texture texture, in WidgetFrame frame, Color color, float radius)
    {
        Quad quad = BoxQuad(frame, radius);
        quad.Kind = QuadKind.Picture;
        // Shade greys the tint alone. The texture's own colours are not known until they are
        // sampled, so the shader is given the greyness as well.
        quad.Measures.W = frame.Greyness;
        quad.Top = quad.Bottom = Shade(color, frame);
        quads.Add(quad, frame, texture);
    }

    /// <summary>A quad for a figure whose origin and unit are given in the frame's units, grown by some of its own.</summary>
    public static Quad FigureQuad(in FigureAtlas.Entry entry, Vector2 origin, float unit, float frameScale, float growth) => new()
    {
        Kind = QuadKind.Figure,
        Area = new Rect(origin + entry.Area.Min * unit, entry.Area.Size * unit),
        Coordinates = entry.Coordinates,
        Measures = new Vector4(entry.Range, growth, 0, 0) * unit * frameScale,
    };

    /// <summary>Adds a quad in one colour, and again lower down when it casts a shadow.</summary>
    public void AddOutline(Quad quad, in WidgetFrame frame, Vector4 color, float drop)
    {
        // The quad is a copy of the caller's, so recolouring and moving it here has no effect
        // there.
        quad.Top = quad.Bottom = color;
        quads.Add(quad, frame);
        if (drop > 0)
        {
            // Y points upwards in a frame, so a lower place has a smaller Y.
            quad.Area = quad.Area with { Min = quad.Area.Min - new Vector2(0, drop) };
            quads.Add(quad, frame);
        }
    }

    /// <summary>
    /// Gives a centred square of the given side, scaled to the frame's shorter dimension. In a
    /// frame of 200 by 100 a side of 50 gets a scale of 2 and covers 100 by 100.
    /// </summary>
    private static WidgetFrame FitSquare(in WidgetFrame frame, float side)
    {
        var scale = new Vector2(MathF.Min(frame.Size.X, frame.Size.Y) / side);
        return frame.Inner(Rect.Around(frame.Bounds.Center, new Vector2(side)), Anchor.Center, scale, 0);
    }

    private static Quad BoxQuad(in WidgetFrame frame, float radius)
    {
        // The quad reaches half a pixel beyond the box to take in its smoothed border.
        float scale = frame.Scale;
        // From here on the shape is in pixels. A frame of 100 by 40 at scale 2 has halves of 100
        // and 40; its area grows by 0.25 units on each side, and its coordinates span 201 by 81 to
        // match. The radius is held to the shorter half, so an excessive one gives fully rounded
        // ends.
        Vector2 half = frame.Size * scale / 2;
        return new Quad
        {
            Kind = QuadKind.Box,
            Area = frame.Bounds.Shrink(-0.5f / scale),
            Coordinates = Rect.Around(Vector2.Zero, 2 * half + Vector2.One),
            Measures = new Vector4(half, MathF.Min(radius * scale, MathF.Min(half.X, half.Y)), 0),
        };
    }

    private void PaintBox(BoxSprite box, in WidgetFrame frame, Color color)
    {
        Quad quad = BoxQuad(frame, box.Radius);
        quad.Measures.W = box.EdgeWidth * frame.Scale;
        // The softness stops at half the shorter side, measured before scaling, so that it cannot
        // reach past the middle of the box.
        quad.Softness = MathF.Min(box.Softness, MathF.Min(frame.Size.X, frame.Size.Y) / 2) * frame.Scale;
        quad.Top = Shade(box.Top * color, frame, box.IsAdditive);
        quad.Bottom = Shade(box.Bottom * color, frame, box.IsAdditive);
        quad.Edge = Shade(box.Edge * color, frame, box.IsAdditive);
        // A middle that is covered, or has no fill at either end, need not be drawn, so AddBox may
        // keep just the band along the border.
        quads.AddBox(quad, frame, box.IsCovered || (box.Top.A == 0 && box.Bottom.A == 0));
    }

    private void PaintGlyph(GlyphSprite glyph, in WidgetFrame frame, Color color)
    {
        Rect bounds = glyph.Figure.Bounds;
        FigureAtlas.Entry entry = atlas.Icon(glyph.Figure);
        float side = MathF.Max(bounds.Size.X, bounds.Size.Y);
        // The smaller ratio fits the whole figure without distorting it: bounds of 2 by 1 in a
        // frame of 100 by 100 give 50 frame units to each figure unit.
        float unit = MathF.Min(frame.Size.X / bounds.Size.X, frame.Size.Y / bounds.Size.Y);
        // This is where the figure's own zero point must lie for the centre of its bounds to meet
        // the centre of the frame.
        Vector2 origin = frame.Bounds.Center - bounds.Center * unit;
        if (glyph.OutlineWidth > 0 || glyph.ShadowDrop > 0)
        {
            // Outline and drop are shares of the figure's longer side. A width of 0.05 on a side
            // of 2 is 0.1 figure units, which FigureQuad turns into 5 pixels at unit 50 and scale
            // 1. The outline is added before the fill so that it lies beneath.
            Quad outline = FigureQuad(entry, origin, unit, frame.Scale, glyph.OutlineWidth * side);
            AddOutline(outline, frame, Shade(glyph.Outline * color, frame), glyph.ShadowDrop * side * unit);
        }

        Quad quad = FigureQuad(entry, origin, unit, frame.Scale, glyph.Softness * side / 2);
        quad.Softness = glyph.Softness * side * unit * frame.Scale;
        quad.Top = Shade(glyph.Top * color, frame, glyph.IsAdditive);
        quad.Bottom = Shade(glyph.Bottom * color, frame, glyph.IsAdditive);
        quads.Add(quad, frame);
    }

    private void PaintLayers(LayeredSprite layered, in WidgetFrame frame, Color color)
    {
        foreach (SpriteLayer layer in layered.Layers)
        {
            // A layer's area is a share of the frame, but its margin is in frame units and comes
            // off afterwards: half of a width of 100, with a margin of 5, leaves 40.
            Rect area = new Rect(layer.Area.Min * frame.Size, layer.Area.Size * frame.Size).Shrink(layer.Margin);
            WidgetFrame inner = frame.Inner(area, Anchor.Center, Vector2.One, layer.Degrees);
            // A layer that keeps its colour ignores the tint but still takes its alpha, so that it
            // fades along with the others.
            Paint(layer.Sprite, inner, layer.KeepsColor ? Color.White.WithAlpha(color.A) : color);
        }
    }
}
