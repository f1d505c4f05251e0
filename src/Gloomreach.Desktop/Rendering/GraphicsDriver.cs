using System.Runtime.InteropServices;

namespace Gloomreach.Desktop.Rendering;

/// <summary>What Raylib does not offer for dealing with the OpenGL driver. It needs an open window.</summary>
internal static unsafe class GraphicsDriver
{
    private const uint RendererName = 0x1F01;
    private const uint DepthLessOrEqual = 0x0203;
    private const uint DepthGreater = 0x0204;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
    private static readonly delegate* unmanaged<uint, nint> GlGetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    private static readonly delegate* unmanaged<void> GlFlush = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<uint, void> GlDepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public static bool IsSoftware =>
        GlGetString is not null
        && Marshal.PtrToStringUTF8(GlGetString(RendererName)) is { } name
        && SoftwareRenderers.Any(renderer => name.Contains(renderer, StringComparison.OrdinalIgnoreCase));

    /// <summary>Lets the driver start on what it has been given while the rest of the frame is prepared.</summary>
    public static void Flush()
    {
        if (GlFlush is not null)
        {
            GlFlush();
        }
    }

    /// <summary>Whether depth testing lets through only what lies behind the picture so far, or, as usual, what lies in front.</summary>
    public static bool DrawsBehind
    {
        set
        {
            if (GlDepthFunc is not null)
            {
                GlDepthFunc(value ? DepthGreater : DepthLessOrEqual);
            }
        }
    }

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. The GNU C library would hand them back to the system each
    /// time, and fetching them again costs more than drawing the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        const int Megabyte = 1 << 20;
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 64 * Megabyte);
            setOption(MapThreshold, 4 * Megabyte);
        }
    }

    private static nint Find(string function)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, function, out nint address)
            ? address
            : 0;
    }
}
