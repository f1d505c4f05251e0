namespace Gloomreach.Content.Sounds;

/// <summary>A looping piece of music in the making: sections one after another, performed into one recording.</summary>
internal sealed class Song
{
    private const float StandardLevel = 0.15f;
    private const float HeldShare = 0.94f;

    // No player hits two notes alike, and music in which they all are sounds like a machine.
    private const float TimingSlack = 0.006f;
    private const float VelocitySlack = 0.14f;

    private readonly List<Note> notes = [];
    private readonly Random random = new(1);
    private readonly float barSeconds;
    private int barsWritten;

    private Song(float barSeconds, int beatsPerBar) => (this.barSeconds, BeatsPerBar) = (barSeconds, beatsPerBar);

    public int BeatsPerBar { get; }

    /// <param name="hallSeconds">How long the reverb rings.</param>
    public static AudioClip Loop(string name, float tempo, int beatsPerBar, int bars, float hallSeconds, Action<Song> compose)
    {
        float barSeconds = beatsPerBar * 60 / tempo;
        return new AudioClip(name, bars * barSeconds, () =>
        {
            var song = new Song(barSeconds, beatsPerBar);
            compose(song);
            return song.barsWritten == bars
                ? song.Perform(hallSeconds)
                : throw new InvalidOperationException($"\"{name}\" has {song.barsWritten} bars instead of {bars}.");
        });
    }

    /// <summary>Appends a section over chords such as "Dm | Bb C | F".</summary>
    public Section Section(string progression)
    {
        var section = new Section(this, barsWritten, progression);
        barsWritten += Step.CountBars(progression);
        return section;
    }

    /// <summary>Adds a note whose start and length are in bars.</summary>
    public void Play(Part part, float frequency, float start, float length, float velocity)
    {
        float time = (start * barSeconds) + (random.NextSingle() * TimingSlack);
        float gain = Samples.FromDecibels(part.Decibels) * velocity * (1 - (random.NextSingle() * VelocitySlack));
        notes.Add(new Note(part, frequency, time, MathF.Round(length * barSeconds * HeldShare, 2), gain));
    }

    private float[] Perform(float hallSeconds)
    {
        var mixdown = new Mixdown(barsWritten * barSeconds, loops: true);
        var synthesiser = new Synthesiser();

        // Most notes come back many times, so each is synthesised once.
        foreach (var alike in notes.GroupBy(note => (note.Part.Patch, note.Frequency, note.Seconds)))
        {
            ReadOnlySpan<float> take = synthesiser.Play(alike.Key.Patch, alike.Key.Frequency, alike.Key.Seconds);
            foreach (Note note in alike)
            {
                mixdown.Add(take, note.Time, note.Gain, note.Part.Pan, note.Part.Reverb);
            }
        }

        float[] samples = mixdown.Finish(hallSeconds);
        Samples.Scale(samples, StandardLevel / Samples.AverageLevel(samples));
        Samples.RoundPeaks(samples);
        return samples;
    }

    private sealed record Note(Part Part, float Frequency, float Time, float Seconds, float Gain);
}
