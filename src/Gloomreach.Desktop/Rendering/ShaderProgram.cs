/*
 * Compiles a shader variant and feeds its two uniform arrays: "view", set by SetView, and "draw",
 * set by SetDraw for each draw. Uniforms go to the current program, so Use or SetView must come
 * before SetDraw.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gloomreach.Desktop.Rendering;

/// <summary>One variant of an embedded shader. Its inputs come as two arrays, since each call to set one is costly.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int viewLocation;
    private readonly int drawLocation;
    private readonly List<Vector4> lastDraw = [];

    public ShaderProgram(string vertexFile, string variant)
    {
        // GLSL wants the version line first, so the header precedes both sources and the define
        // selects the variant in each.
        string header = $"#version 330\n#define {variant}\n";
        shader = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read("surface.frag"));
        viewLocation = Raylib.GetShaderLocation(shader, "view");
        drawLocation = Raylib.GetShaderLocation(shader, "draw");
        // Raylib falls back to its default shader when compiling fails. That one has no "view", so
        // the location is -1.
        if (viewLocation < 0)
        {
            throw new InvalidOperationException($"The shader {vertexFile} ({variant}) did not compile.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Makes this the current shader and gives it a camera and its lighting.</summary>
    public void SetView(DrawList list)
    {
        Matrix4x4 clip = list.View.WorldToClip;
        Lighting lighting = list.Lighting;
        Use();
        Set(
            viewLocation,
            [
                clip.X, clip.Y, clip.Z, clip.W, lighting.Sky.ToVector(), lighting.Ground.ToVector(), lighting.Key.ToVector(),
                new(lighting.KeyDirection, Time.Now), new(list.View.Forward, lighting.Vignette), lighting.Background.ToVector(),
            ]);
    }

    public void SetDraw(ReadOnlySpan<Vector4> values)
    {
        // Uniforms stay with their program, so lastDraw remains valid while other shaders are in
        // use, and equal values need no call. A different length also counts as a change.
        if (!values.SequenceEqual(CollectionsMarshal.AsSpan(lastDraw)))
        {
            lastDraw.Clear();
            lastDraw.AddRange(values);
            Set(drawLocation, values);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
        {
            Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public static string Read(string file)
    {
        // The file is an embedded resource, and its name must match exactly, or the reader throws
        // on the null stream.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
