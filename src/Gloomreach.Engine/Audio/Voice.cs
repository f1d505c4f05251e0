namespace Gloomreach.Engine;

/// <summary>One playing of a clip, timed in real seconds so that sound goes on while the game is paused.</summary>
public sealed class Voice
{
    internal Voice(AudioSource source, AudioClip clip, bool isOneShot, float gain, float startTime) =>
        (Source, Clip, IsOneShot, Gain, StartTime) = (source, clip, isOneShot, gain, startTime);

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    public float StartTime { get; }

    /// <summary>Whether it was cut off, as opposed to running out.</summary>
    public bool IsStopped { get; internal set; }

    public bool Loops => !IsOneShot && Source.Loop;

    public float Volume => Source.Mute ? 0 : Source.Volume * Gain;

    public bool IsOver => IsStopped || (!Loops && Time.UnscaledNow >= StartTime + (Clip.Length / Source.Pitch));

    private bool IsOneShot { get; }

    private float Gain { get; }
}
