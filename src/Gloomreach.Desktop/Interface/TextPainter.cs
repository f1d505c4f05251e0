/*
 * Lays out a label in its frame and adds a quad for each visible letter, in one pass or two. Paint
 * runs PaintLines for the outlines and shadows, if there are any, and then for the letters
 * themselves. PaintLines places each line and skips those outside the clip, and PaintLine moves a
 * pen along the text. Both passes must advance the pen alike, or the outlines would part from
 * their letters.
 */
namespace Gloomreach.Desktop.Interface;

/// <summary>Turns labels into quads: every outline first, so that none covers a neighbouring letter.</summary>
internal sealed class TextPainter(QuadList quads, FigureAtlas atlas, SpritePainter sprites)
{
    /// <summary>Light letters on a dark ground look thinner than they are, and more so with an outline. In ems.</summary>
    private const float Emboldening = 0.008f;

    public void Paint(Label label, in WidgetFrame frame)
    {
        TextLayout layout = label.LayOut(frame.Size);
        if (label.OutlineWidth > 0 || label.ShadowDrop > 0)
        {
            PaintLines(label, layout, frame, isOutline: true);
        }

        PaintLines(label, layout, frame, isOutline: false);
    }

    private void PaintLines(Label label, TextLayout layout, in WidgetFrame frame, bool isOutline)
    {
        float pitch = TextLayout.LineHeight * layout.FontSize;
        // Alignment 1 puts the block at the top of the frame and 0 at the bottom. Two lines with a
        // pitch of 20 in a height of 100, aligned at 0.5, start at 100 - 60 * 0.5 = 70 and end at
        // 30.
        float top = frame.Size.Y - (frame.Size.Y - layout.Lines.Count * pitch) * (1 - label.Alignment.Y);
        // Centres the capitals in the line. With a top of 70, a pitch of 20 and capitals 14 high,
        // the baseline is at 53, which leaves 3 above them and 3 below.
        float baseline = top - (pitch + Typeface.CapHeight * layout.FontSize) / 2;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            TextLine line = layout.Lines[i];
            var pen = new Vector2((frame.Size.X - line.Width * layout.FontSize) * label.Alignment.X, baseline - i * pitch);
            // A full pitch above and below the baseline leaves room for tall letters and
            // descenders when the line is tested against the clip.
            var reach = new Rect(pen.X, pen.Y - pitch, line.Width * layout.FontSize, 2 * pitch);
            if (reach.Transform(frame.ToScreen).Overlaps(frame.Clip))
            {
                PaintLine(label, layout, line, pen, frame, isOutline);
            }
        }
    }

    private void PaintLine(Label label, TextLayout layout, TextLine line, Vector2 pen, in WidgetFrame frame, bool isOutline)
    {
        string text = layout.Text.Plain;
        float size = layout.FontSize;
        float scale = frame.Scale;

        // The outline's overlapping pieces would show through fading letters unless it fades sooner.
        float opacity = label.Color.A * frame.Tint.A;
        // All four components are scaled together, which keeps the colour premultiplied. At a
        // label alpha of 0.5 and a full tint the factor is 0.5 * 0.25 = 0.125, while the letters
        // are still at 0.5.
        Vector4 outline = SpritePainter.Shade(label.OutlineColor, frame) * label.Color.A * opacity * opacity;
        for (int i = line.Start; i < line.End; i++)
        {
            FontGlyph glyph = layout.Typeface[text[i]];
            // Kerning belongs to a pair, so the first letter of a line has none, even if the text
            // goes on from the line before.
            pen.X += i > line.Start ? layout.Typeface.Kerning(text[i - 1], text[i]) * size : 0;
            // A glyph without contours, such as a space, gets no quad but still moves the pen
            // below.
            if (glyph.Figure.Contours.Count > 0)
            {
                // The outline grows from the emboldened letter, so its visible width stays as
                // asked.
                float growth = Emboldening + (isOutline ? label.OutlineWidth : 0);
                Quad quad = SpritePainter.FigureQuad(atlas.Letter(glyph.Figure), pen, size, scale, growth);
                if (isOutline)
                {
                    sprites.AddOutline(quad, frame, outline, label.ShadowDrop * size);
                }
                else
                {
                    // Marked text has its own colour in place of the label's, but fades with the
                    // label.
                    Color color = layout.Text.ColorAt(i) is { } marked ? marked.WithAlpha(marked.A * label.Color.A) : label.Color;
                    quad.Top = SpritePainter.Shade(color, frame);
                    quad.Bottom = SpritePainter.Shade(color * label.FootShade, frame);
                    quads.Add(quad, frame);
                }
            }

            pen.X += glyph.Advance * size;
        }
    }
}
