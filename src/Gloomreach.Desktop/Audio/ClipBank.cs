using System.Collections.Concurrent;

namespace Gloomreach.Desktop.Audio;

/// <summary>Synthesises clips on a thread of its own: in the given order, but first whichever the game is waiting for.</summary>
internal sealed class ClipBank : IDisposable
{
    private readonly ConcurrentDictionary<AudioClip, Recording?> recordings = new();
    private volatile AudioClip? awaited;
    private volatile bool isDisposed;

    public ClipBank(IEnumerable<AudioClip> clips, Application application) =>
        new Thread(() => RecordAll([.. clips], application))
        {
            Name = "Synthesiser",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    /// <summary>The clip's recording, or null while it is still to be made or if it is not one of this bank's.</summary>
    public Recording? Find(AudioClip clip)
    {
        if (recordings.TryGetValue(clip, out Recording? recording) && recording is null)
        {
            awaited = clip;
        }

        return recording;
    }

    public void Dispose() => isDisposed = true;

    private void RecordAll(List<AudioClip> remaining, Application application)
    {
        remaining.ForEach(clip => recordings[clip] = null);
        while (remaining.Count > 0 && !isDisposed)
        {
            AudioClip next = awaited is { } urgent && remaining.Contains(urgent) ? urgent : remaining[0];
            remaining.Remove(next);
            try
            {
                recordings[next] = new Recording(next);
            }
            catch (Exception error)
            {
                application.Post(() => Log.Exception(error, $"Sound \"{next.Name}\""));
            }
        }

        // The working buffers are several times the size of the recordings, and a game that allocates little would keep them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
