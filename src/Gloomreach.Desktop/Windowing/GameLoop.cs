/*
 * Repeats one frame until the window is closed or the application asks to quit. Each frame polls
 * input, advances the application by the time since the last frame began, draws it and then
 * updates the audio.
 */
using System.Diagnostics;
using Gloomreach.Desktop.Audio;
using Gloomreach.Desktop.Interface;
using Gloomreach.Desktop.Rendering;
using Raylib_cs;

namespace Gloomreach.Desktop.Windowing;

/// <summary>Runs and draws an application in the open window until the player leaves.</summary>
public sealed class GameLoop(Application application) : IDisposable
{
    private readonly FrameRenderer renderer = new();
    private readonly InputPump input = new();
    private readonly AudioOutput audio = new();
    private int frameRate;

    public void Run()
    {
        long last = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !application.IsQuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            // Measured from start to start, so drawing and the wait for the frame rate count
            // towards the next step.
            RunFrame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }
    }

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
    }

    private void RunFrame(float seconds)
    {
        // The field starts at 0, so any other target is set on the first frame, and later only
        // when it changes.
        if (frameRate != application.Platform.TargetFrameRate)
        {
            frameRate = application.Platform.TargetFrameRate;
            Raylib.SetTargetFPS(frameRate);
        }

        input.Poll();
        application.RunFrame(seconds);
        Raylib.BeginDrawing();
        renderer.Draw();
        Raylib.EndDrawing();
        audio.Update();
    }
}
