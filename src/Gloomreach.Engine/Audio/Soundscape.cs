namespace Gloomreach.Engine;

/// <summary>Everything that sounds in an application. The audio output only reads it.</summary>
public sealed class Soundscape
{
    private readonly List<Voice> voices = [];

    public static Soundscape Current => Application.Current.Service<Soundscape>();

    public Signal<Voice> OnVoiceStarted { get; } = new();

    /// <summary>The voices that play or wait to, and some that have lately ended.</summary>
    public IReadOnlyList<Voice> Voices => voices;

    internal Voice Start(Voice voice)
    {
        voices.RemoveAll(static other => other.IsOver);
        voices.Add(voice);
        OnVoiceStarted.Raise(voice);
        return voice;
    }

    internal void Silence(AudioSource source)
    {
        foreach (var voice in voices)
        {
            voice.IsStopped |= voice.Source == source;
        }
    }
}
