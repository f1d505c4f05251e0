/*
 * Turns widgets or a single sprite into a list of quads and draws that list with one shader per
 * kind of quad. The public drawing methods each clear a painter's list, fill it and pass it to
 * Submit, which makes the needed textures, sets the drawing state, has DrawRuns draw and then puts
 * most of the state back. Vertices go through one fixed buffer that is refilled as often as the
 * list requires. Both painters share the atlas, which stays bound while the runs are drawn.
 */
using Gloomreach.Desktop.Rendering;
using Raylib_cs;
using Color = Gloomreach.Engine.Color;

namespace Gloomreach.Desktop.Interface;

/// <summary>Draws the widgets of the current application over whatever is on the bound target.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    /// <summary>
    /// At four vertices each this makes 16384, so the largest index, 16383, fits in a ushort.
    /// </summary>
    private const int QuadsPerDraw = 4096;

    /// <summary>The share of a sprite's texture that is left free on each side for outlines and shadows.</summary>
    private const float TextureMargin = 0.1f;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Func<Texture, Texture2D> resolve;
    private readonly FigureAtlas atlas = new();
    private readonly WidgetPainter widgets;
    /// <summary>
    /// Has a quad list of its own, so painting a sprite or rehearsing leaves the widgets' list
    /// untouched.
    /// </summary>
    private readonly WidgetPainter loneSprites;
    /// <summary>
    /// DrawRuns picks a shader by the number of its kind, so the values of QuadKind must count up
    /// from 0 without gaps.
    /// </summary>
    private readonly QuadShader[] shaders = [.. Enum.GetValues<QuadKind>().Select(kind => new QuadShader(kind))];
    /// <summary>
    /// The indices never change, only the vertices do. Index 7, for example, belongs to the second
    /// quad: 7 / 6 * 4 + QuadCorners[1] = 5. The fields listed must match the layout of
    /// QuadList.Vertex.
    /// </summary>
    private readonly VertexArray<QuadList.Vertex> buffer = new(
        new QuadList.Vertex[QuadsPerDraw * 4],
        [.. Enumerable.Range(0, QuadsPerDraw * 6).Select(i => (ushort)(i / 6 * 4 + QuadCorners[i % 6]))],

        [
            VertexField.Floats(2),
            VertexField.Floats(2),
            VertexField.Floats(4),
            VertexField.Floats(2),
            VertexField.Bytes,
            VertexField.Bytes,
        ],
        isDynamic: true);

    public InterfaceRenderer(Func<Texture, Texture2D> resolve)
    {
        this.resolve = resolve;
        widgets = new WidgetPainter(atlas);
        loneSprites = new WidgetPainter(atlas);
    }

    public void Draw()
    {
        widgets.Quads.Clear();
        Canvas.VisitAll(widgets);
        Submit(widgets.Quads, new Vector2(Screen.Width, Screen.Height));
    }

    /// <summary>Paints a sprite over the bound target, which has the size of its texture.</summary>
    public void Draw(SpriteTexture texture)
    {
        var whole = new Rect(0, 0, texture.Width, texture.Height);
        // The margin is taken from the width for all four sides: a texture of 100 by 200 leaves 80
        // by 180 for the sprite.
        Rect inner = whole.Shrink(texture.Width * TextureMargin);
        var frame = new WidgetFrame(Matrix3x2.CreateTranslation(inner.Min), inner.Size, whole, Color.White, Greyness: 0);
        loneSprites.Quads.Clear();
        loneSprites.Sprites.Paint(texture.Sprite, frame, Color.White);
        Submit(loneSprites.Quads, whole.Size);
    }

    /// <summary>Draws a speck with each shader, so that the driver compiles them all.</summary>
    public void Rehearse(Texture picture)
    {
        var speck = new Rect(0, 0, 2, 2);
        loneSprites.Quads.Clear();
        foreach (QuadKind kind in Enum.GetValues<QuadKind>())
        {
            var quad = new Quad { Kind = kind, Area = speck };
            loneSprites.Quads.Add(quad, WidgetFrame.Root(Matrix3x2.Identity, speck.Size), kind == QuadKind.Picture ? picture : null);
        }

        Submit(loneSprites.Quads, speck.Size);
    }

    public void Dispose()
    {
        atlas.Dispose();
        buffer.Dispose();
        Array.ForEach(shaders, shader => shader.Dispose());
    }

    private static void BindTexture(int slot, uint id)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        // Back to slot 0, so that later code which binds a texture without choosing a slot does
        // not replace one of these.
        Rlgl.ActiveTextureSlot(0);
    }

    private void Submit(QuadList quads, Vector2 targetSize)
    {
        // Making a texture changes the drawing state, so all are made before the first quad is drawn.
        foreach (QuadList.Run run in quads.Runs)
        {
            if (run.Picture is { } picture)
            {
                // Only the making matters here; DrawRuns asks for the texture again when it binds
                // it.
                resolve(picture);
            }
        }

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        foreach (QuadShader shader in shaders)
        {
            shader.SetTargetSize(targetSize);
        }

        BindTexture(QuadShader.AtlasSlot, atlas.Texture.Id);
        DrawRuns(quads);
        BindTexture(QuadShader.PictureSlot, 0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        // Blending and culling are set back for whatever is drawn next, while the depth test stays
        // off.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawRuns(QuadList quads)
    {
        const int VerticesPerDraw = QuadsPerDraw * 4;
        ReadOnlySpan<QuadList.Vertex> vertices = quads.Vertices;
        for (int i = 0; i < quads.Runs.Count; i++)
        {
            QuadList.Run run = quads.Runs[i];
            (Vector2 min, Vector2 max) = (Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Max));
            // Both corners are rounded before the size is taken, so clips that meet at 10.4 both
            // end at 10, without a gap or an overlap.
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            shaders[(int)run.Kind].Use();
            if (run.Picture is { } picture)
            {
                BindTexture(QuadShader.PictureSlot, resolve(picture).Id);
            }

            // A run stores only its start. It ends where the next begins, so the runs must lie in
            // order and without gaps, the first at 0.
            int end = i + 1 < quads.Runs.Count ? quads.Runs[i + 1].Start : vertices.Length;
            for (int next = run.Start; next < end;)
            {
                int inBuffer = next % VerticesPerDraw;
                if (inBuffer == 0)
                {
                    // Refilled only at multiples of the buffer's size, with vertices of later runs
                    // too. What it held before has been drawn by then.
                    buffer.Update(vertices.Slice(next, Math.Min(VerticesPerDraw, vertices.Length - next)));
                }

                // A run that passes the buffer's end is drawn in parts. One from 16000 to 17000
                // first draws 384 vertices, as 576 indices from 24000 on, then refills the buffer
                // and draws the other 616 from its start.
                int count = Math.Min(end - next, VerticesPerDraw - inBuffer);
                buffer.Draw(count / 4 * 6, inBuffer / 4 * 6);
                next += count;
            }
        }
    }
}
