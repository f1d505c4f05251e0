/*
 * Compiles the interface shader with the given kind defined as KIND, so that each instance is a
 * program of its own. Use or SetTargetSize binds it for the draws that follow, and Dispose unloads
 * it.
 */
using Gloomreach.Desktop.Rendering;
using Raylib_cs;

namespace Gloomreach.Desktop.Interface;

/// <summary>The variant of the interface shader that draws quads up to a kind.</summary>
internal sealed unsafe class QuadShader : IDisposable
{
    public const int AtlasSlot = 0;
    public const int PictureSlot = 1;

    private readonly Shader shader;
    private readonly int screenLocation;

    public QuadShader(QuadKind kind)
    {
        // GLSL wants the version line first, so the header goes before the text of both stages.
        // KIND is the enum's number, such as 1 for Box.
        string header = $"#version 330\n#define KIND {(int)kind}\n";
        shader = Raylib.LoadShaderFromMemory(
            header + ShaderProgram.Read("interface.vert"), header + ShaderProgram.Read("interface.frag"));
        screenLocation = Raylib.GetShaderLocation(shader, "screen");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "picture"), PictureSlot, ShaderUniformDataType.Int);
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void SetTargetSize(Vector2 size)
    {
        // Rlgl sets a uniform on the program in use, so this one has to be bound first. It stays
        // bound afterwards.
        Use();
        Rlgl.SetUniform(screenLocation, &size, (int)ShaderUniformDataType.Vec2, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
