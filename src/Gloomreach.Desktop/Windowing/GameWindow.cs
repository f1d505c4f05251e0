using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gloomreach.Desktop.Rendering;
using Raylib_cs;

namespace Gloomreach.Desktop.Windowing;

/// <summary>The one window and its OpenGL context.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Gloomreach";
    private const int ReferenceWidth = 540;
    private const int ReferenceHeight = 960;
    private const int SmallestSide = 270;
    private const float ShareOfMonitor = 0.9f;

    private unsafe GameWindow(ConfigFlags flags, int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);

        if (GraphicsDriver.IsSoftware)
        {
            GraphicsDriver.KeepFreedMemory();
        }
        else
        {
            // Multisampling is free on a graphics card and more than doubles the work without one. Only an open window can
            // tell which it is, and only a new one can have it.
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, Title);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>Opens the player's window: portrait, most of the monitor's height, and centred.</summary>
    public static GameWindow Open()
    {
        var window = new GameWindow(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint, ReferenceWidth, ReferenceHeight);
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float height = MathF.Max(SmallestSide, room.Y * ShareOfMonitor);
        var size = new Vector2(height * ReferenceWidth / ReferenceHeight, height);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // The new size is only reported with the next events.
        Raylib.PollInputEvents();
        return window;
    }

    /// <summary>Opens a window that is never shown and never waits for the monitor, for tools that draw.</summary>
    public static GameWindow OpenHidden(int width = ReferenceWidth, int height = ReferenceHeight) => new(0, width, height);

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib carries on after failing to open a window and then crashes, so this is the last chance to say why.
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"{Title} needs a display with OpenGL 3.3, and none could be opened.");
            Environment.Exit(1);
        }

        if (message.StartsWith("SHADER", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(message);
        }
    }
}
