using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gloomreach.Desktop.Audio;

/// <summary>
/// The system's audio output, fed by a mixer. A thread of its own opens and closes it, since drivers can be slow.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    // Raylib's pan law turns a centred stream down to this.
    private const float CentreGain = 0.6875f;

    private static readonly TimeSpan LongestWaitToClose = TimeSpan.FromSeconds(1);

    private readonly TaskCompletionSource closing = new();
    private readonly Mixer mixer;
    private readonly Thread thread;
    private volatile bool isOpen;

    public AudioDevice(Mixer mixer)
    {
        this.mixer = mixer;
        thread = new Thread(Run) { Name = "Audio device", IsBackground = true };
        thread.Start();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private unsafe delegate void StreamCallback(float* samples, uint frames);

    public bool IsOpen => isOpen;

    public void Dispose()
    {
        closing.TrySetResult();
        thread.Join(LongestWaitToClose);
    }

    /// <summary>On Linux without a sound card, the search for one would print dozens of lines to the terminal.</summary>
    private static unsafe void HushDriverComplaints()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    private unsafe void Run()
    {
        HushDriverComplaints();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }

        StreamCallback callback = (samples, frames) => mixer.Mix(new Span<Vector2>(samples, (int)frames));
        var pointer = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(callback);
        AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, pointer);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        isOpen = true;

        closing.Task.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(callback);
    }
}
