namespace Gloomreach.Content.Sounds;

/// <summary>
/// A run of bars over one chord progression, and what each part plays in it. Lines are read by <see cref="Step"/>.
/// </summary>
internal sealed class Section(Song song, int firstBar, string progression)
{
    private const string WholeChord = "x";
    private const string Accent = "X";
    private const string Stroke = "x";
    private const float OffBeatVelocity = 0.82f;
    private const float Tolerance = 0.001f;

    private readonly int bars = Step.CountBars(progression);

    /// <summary>A line of note names.</summary>
    public Section Melody(Part part, string line, int octaves = 0)
    {
        foreach (Step step in Read(line))
        {
            Play(part, step, Pitches.Key(step.Symbol) + (octaves * Pitches.Octave));
        }

        return this;
    }

    /// <summary>An accompaniment that follows the chords: numbers are degrees of the chord, and "x" is all of it.</summary>
    public Section Figure(Part part, string lowestNote, string line)
    {
        int lowest = Pitches.Key(lowestNote);
        List<Step> chords = Read(progression);
        foreach (Step step in Read(line))
        {
            var chord = Chord.Named(chords.FindLast(change => change.Start <= step.Start + Tolerance).Symbol);
            Play(part, step, step.Symbol == WholeChord ? chord.Voiced(lowest) : [chord.Degree(int.Parse(step.Symbol), lowest)]);
        }

        return this;
    }

    /// <summary>Holds each chord until the next.</summary>
    public Section Pad(Part part, string lowestNote)
    {
        foreach (Step step in Read(progression))
        {
            Play(part, step, Chord.Named(step.Symbol).Voiced(Pitches.Key(lowestNote)));
        }

        return this;
    }

    /// <summary>Percussion: "X" is an accent, "x" a stroke and "o" a ghost of one.</summary>
    public Section Beat(Part part, string line)
    {
        foreach (Step step in Read(line))
        {
            float velocity = step.Symbol switch { Accent => 1, Stroke => 0.65f, _ => 0.35f };
            song.Play(part, Pitches.Unpitched, firstBar + step.Start, 0, velocity);
        }

        return this;
    }

    /// <summary>One stroke on the section's first beat.</summary>
    public Section Opening(Part part)
    {
        song.Play(part, Pitches.Unpitched, firstBar, 0, 1);
        return this;
    }

    private List<Step> Read(string line) => Step.Read(line, bars, song.BeatsPerBar);

    private void Play(Part part, Step step, params int[] keys)
    {
        float beat = step.Start * song.BeatsPerBar;
        float velocity = MathF.Abs(beat - MathF.Round(beat)) < Tolerance ? 1 : OffBeatVelocity;
        foreach (int key in keys)
        {
            song.Play(part, Pitches.Frequency(key), firstBar + step.Start, step.Length, velocity);
        }
    }
}
