namespace Gloomreach.Content.Sounds;

/// <summary>Note names, key numbers (60 is middle C) and frequencies.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    /// <summary>The frequency at which sounds without a note are played.</summary>
    public const float Unpitched = 1;

    private const string Letters = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertFrequency = 440;

    public static float Frequency(int key) => ConcertFrequency * MathF.Pow(2, (key - ConcertKey) / (float)Octave);

    /// <summary>The key of a name such as "F#4" or "Bb2".</summary>
    public static int Key(string name) => PitchClass(name, out string octave) + ((int.Parse(octave) + 1) * Octave);

    /// <summary>The semitones above C of the note that a text starts with.</summary>
    public static int PitchClass(string text, out string rest)
    {
        int natural = Letters.IndexOf(text[0]);
        if (natural < 0)
        {
            throw new FormatException($"\"{text}\" does not start with a note.");
        }

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
