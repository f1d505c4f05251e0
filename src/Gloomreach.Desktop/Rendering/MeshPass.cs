/*
 * Draws a frame's meshes in passes that share state, so DrawOpaque must come first. It gives the
 * shaders their view and collects indices into list.Meshes, which the translucent and silhouette
 * methods then read; they need the same list with its order unchanged. Each draw fills the values
 * array, and DrawChunks culls, lights and draws the mesh piece by piece.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Material = Gloomreach.Engine.Material;

namespace Gloomreach.Desktop.Rendering;

/// <summary>Draws the meshes of a draw list.</summary>
internal sealed class MeshPass(GpuMeshes meshes, Func<Texture, Texture2D> textures) : IDisposable
{
    private const int FirstLight = 8;
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int IndicesPerFlush = 27000;

    private readonly ShaderProgram actor = new("mesh.vert", "ACTOR");
    private readonly ShaderProgram baked = new("mesh.vert", "BAKED");
    private readonly ShaderProgram textured = new("mesh.vert", "TEXTURED");
    private readonly ShaderProgram outline = new("mesh.vert", "OUTLINE");
    /// <summary>
    /// Slots 0 to 2 hold the matrix, 3 to 7 colours and switches, and 8 to 15 two vectors for each
    /// of four lights.
    /// </summary>
    private readonly Vector4[] values = new Vector4[FirstLight + 2 * LightPicker.MostLights];
    private readonly List<(float Nearness, int Index)> translucent = [];
    private readonly List<int> silhouettes = [];
    private int unflushedIndices;

    public void DrawOpaque(DrawList list)
    {
        // SetView also makes its shader current, so actor has to come second for the loop below.
        // The textured shader only stores its view here, for DrawTranslucent.
        textured.SetView(list);
        actor.SetView(list);
        Span<MeshDraw> draws = CollectionsMarshal.AsSpan(list.Meshes);
        translucent.Clear();
        silhouettes.Clear();
        for (int i = 0; i < draws.Length; i++)
        {
            if (Silhouettes.Has(draws[i]))
            {
                silhouettes.Add(i);
            }

            if (IsTranslucent(draws[i]))
            {
                // The negated depth makes an ascending sort run from far to near: depths 3 and 10
                // become -3 and -10, and the mesh at 10 is drawn first.
                translucent.Add((-list.View.Depth(draws[i].Matrix.Translation), i));
            }
            else if (!draws[i].Mesh.Data.IsBaked)
            {
                DrawSurface(actor, list, draws[i]);
            }
        }

        outline.SetView(list);
        foreach (ref readonly MeshDraw draw in draws)
        {
            if (draw.Material.Outline > 0 && !IsTranslucent(draw))
            {
                DrawOutline(list, draw);
            }
        }

        baked.SetView(list);
        foreach (ref readonly MeshDraw draw in draws)
        {
            if (draw.Mesh.Data.IsBaked && !IsTranslucent(draw))
            {
                DrawSurface(baked, list, draw);
            }
        }
    }

    /// <summary>Draws, from far to near, what <see cref="DrawOpaque"/> left out.</summary>
    public void DrawTranslucent(DrawList list)
    {
        translucent.Sort();
        foreach ((_, int index) in translucent)
        {
            MeshDraw draw = list.Meshes[index];
            ShaderProgram shader = draw.Mesh.Data.IsBaked ? baked : actor;
            if (draw.Material.MainTexture is { } texture)
            {
                shader = textured;
                Rlgl.EnableTexture(textures(texture).Id);
            }

            // A fading model writes its depth, so that its outline and its own insides stay hidden behind it.
            if (draw.Material.Outline > 0)
            {
                Rlgl.EnableDepthMask();
            }

            // Chosen after the texture lookup, so it does not matter which shader that callback
            // leaves current. Use is enough because the view from DrawOpaque stays with each
            // program.
            shader.Use();
            DrawSurface(shader, list, draw);
            // Depth writes are off again for the next mesh and for the outlines below.
            Rlgl.DisableDepthMask();
        }

        outline.Use();
        foreach ((_, int index) in translucent)
        {
            if (list.Meshes[index].Material.Outline > 0)
            {
                DrawOutline(list, list.Meshes[index]);
            }
        }
    }

    /// <summary>The ellipse in clip space, as centre and radii, that holds every silhouetted mesh; zero if there is none.</summary>
    public Vector4 SilhouetteClearing(DrawList list)
    {
        var least = new Vector2(float.MaxValue);
        var most = new Vector2(float.MinValue);
        Matrix4x4 clip = list.View.WorldToClip;
        foreach (int index in silhouettes)
        {
            MeshDraw draw = list.Meshes[index];
            Vector3 center = Vector3.Transform(draw.Mesh.Data.Center, draw.Matrix);
            float radius = draw.Mesh.Data.Radius * draw.Matrix.LargestScale();
            Vector2 middle = ToClip(center);
            // Half the width and height on screen of a box around the mesh's bounding sphere,
            // found by stepping one radius along the camera's right and up.
            Vector2 reach = Vector2.Abs(ToClip(center + (list.View.Right * radius)) - middle)
                + Vector2.Abs(ToClip(center + (list.View.Up * radius)) - middle);
            least = Vector2.Min(least, middle - reach);
            most = Vector2.Max(most, middle + reach);
        }

        (Vector2 middleOfAll, Vector2 radii) = ((least + most) / 2, (most - least) / 2);
        // Two meshes at x = -0.2 and 0.4, each reaching 0.1, span -0.3 to 0.5, which gives centre
        // 0.1 and radius 0.4. With no silhouettes the bounds keep their starting extremes and the
        // radii would be negative infinity, hence the zero.
        return silhouettes.Count == 0 ? Vector4.Zero : new Vector4(middleOfAll.X, middleOfAll.Y, radii.X, radii.Y);

        Vector2 ToClip(Vector3 point)
        {
            Vector4 projected = Vector4.Transform(new Vector4(point, 1), clip);
            return new Vector2(projected.X, projected.Y) / projected.W;
        }
    }

    /// <summary>Draws, over everything else, the parts of silhouetted meshes that others hide.</summary>
    public void DrawSilhouettes(DrawList list)
    {
        if (silhouettes.Count == 0)
        {
            return;
        }

        outline.SetView(list);
        // With the depth test reversed, only pixels behind something already drawn pass. It must
        // be set back after the loop, or later draws would be tested the wrong way round.
        GraphicsDriver.DrawsBehind = true;
        foreach (int index in silhouettes)
        {
            MeshDraw draw = list.Meshes[index];
            values[3] = Silhouettes.ColorOf(draw).ToVector();
            // The zero in the third place is the outline width, so the outline shader draws the
            // plain surface unswollen.
            values[7] = new Vector4(0, 1, 0, 0);
            MeshDraw nearer = draw with { Matrix = Silhouettes.Pose(draw, list.View) };
            DrawChunks(outline, list, nearer, meshes.Get(draw.Mesh).Surface, isLit: false);
        }

        GraphicsDriver.DrawsBehind = false;
    }

    public void Dispose()
    {
        actor.Dispose();
        baked.Dispose();
        textured.Dispose();
        outline.Dispose();
    }

    /// <summary>
    /// One reason is enough. A texture alone counts, even on a solid mesh, because only
    /// DrawTranslucent binds textures.
    /// </summary>
    private static bool IsTranslucent(in MeshDraw draw) =>
        draw.Color.A < 1 || draw.Material.IsAdditive || draw.Material.MainTexture is not null || draw.Mesh.Data.IsTranslucent;

    private void DrawSurface(ShaderProgram shader, DrawList list, in MeshDraw draw)
    {
        Material material = draw.Material;
        values[3] = draw.Color.ToVector();
        values[4] = material.Dye.ToVector();
        values[5] = material.Glow.ToVector();
        values[6] = draw.Flash.ToVector();
        values[7] = new Vector4(material.IsUnlit ? 1 : 0, material.IsAdditive ? 0 : 1, 0, 0);
        DrawChunks(shader, list, draw, meshes.Get(draw.Mesh).Surface, isLit: !material.IsUnlit);
    }

    private void DrawOutline(DrawList list, in MeshDraw draw)
    {
        // The outline takes the model's alpha and fades along with it. Slots 4 to 6 are not
        // written here and still hold the last surface's colours.
        values[3] = draw.Material.OutlineColor.WithAlpha(Math.Clamp(draw.Color.A, 0, 1)).ToVector();
        values[7] = new Vector4(0, 1, draw.Material.Outline, 0);
        DrawChunks(outline, list, draw, meshes.Get(draw.Mesh).Hull, isLit: false);
    }

    private void DrawChunks(ShaderProgram shader, DrawList list, in MeshDraw draw, MeshChunk[] chunks, bool isLit)
    {
        // System.Numerics keeps the translation in the fourth row. Transposing moves it into the
        // last component of the first three, so three vectors carry the whole transform.
        Matrix4x4 columns = Matrix4x4.Transpose(draw.Matrix);
        (values[0], values[1], values[2]) = (columns.X, columns.Y, columns.Z);
        float scale = draw.Matrix.LargestScale();
        // A mirroring matrix reverses the winding of the triangles, so the faces to drop are then
        // the front ones.
        Rlgl.SetCullFace(draw.Matrix.IsMirrored() ? CullFront : CullBack);
        foreach (MeshChunk chunk in chunks)
        {
            if (list.Shows(chunk.Center, chunk.Extents, draw.Matrix, isScenery: draw.Mesh.Data.IsBaked))
            {
                Vector3 center = Vector3.Transform(chunk.Center, draw.Matrix);
                // The half diagonal at the largest scale: extents of (2, 2, 1) at scale 2 give a
                // radius of 6.
                float radius = chunk.Extents.Length() * scale;
                // Pick writes only the slots that it uses, so without this a chunk would keep
                // lights from the one before.
                values.AsSpan(FirstLight).Clear();
                if (isLit)
                {
                    LightPicker.Pick(list.Lights, center, radius, draw.Mesh.Data.IsBaked, values.AsSpan(FirstLight));
                }

                // The outline and textured shaders get 8 vectors without lights, the others all
                // 16.
                shader.SetDraw(values.AsSpan(0, shader == outline || shader == textured ? FirstLight : values.Length));
                chunk.Buffer.Draw(chunk.Buffer.IndexCount);
                CountDrawn(chunk.Buffer.IndexCount);
            }
        }

        Rlgl.SetCullFace(CullBack);
    }

    // A software driver fills pixels on other threads, but only what has been flushed to it.
    private void CountDrawn(int indices)
    {
        // The count carries over from pass to pass and frame to frame. Chunks of 20000 and 8000
        // indices reach 28000, which flushes and starts again at 0.
        unflushedIndices += indices;
        if (unflushedIndices > IndicesPerFlush)
        {
            unflushedIndices = 0;
            GraphicsDriver.Flush();
        }
    }
}
