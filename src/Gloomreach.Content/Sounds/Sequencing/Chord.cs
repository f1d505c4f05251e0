namespace Gloomreach.Content.Sounds;

/// <summary>A triad, named as in "F", "Dm" or "Asus".</summary>
internal readonly record struct Chord(int Root, int Third)
{
    private const int Fifth = 7;
    private const int DegreesPerOctave = 7;

    public static Chord Named(string name) => new(Pitches.PitchClass(name, out string quality), quality switch
    {
        "" => 4,
        "m" => 3,
        "sus" => 5,
        _ => throw new FormatException($"\"{name}\" is not a chord."),
    });

    /// <summary>Its notes within one octave, so that one chord moves to the next by small steps.</summary>
    public int[] Voiced(int lowest) => [From(lowest, Root), From(lowest, Root + Third), From(lowest, Root + Fifth)];

    /// <summary>The key of degree 1, 3, 5, 8, 10, 12 and so on, with the root in the octave from the lowest key.</summary>
    public int Degree(int degree, int lowest)
    {
        var (octaves, place) = Math.DivRem(degree - 1, DegreesPerOctave);
        return From(lowest, Root) + (octaves * Pitches.Octave) + place switch
        {
            0 => 0,
            2 => Third,
            4 => Fifth,
            _ => throw new FormatException($"Degree {degree} is not in a triad."),
        };
    }

    private static int From(int lowest, int pitchClass) =>
        lowest + ((((pitchClass - lowest) % Pitches.Octave) + Pitches.Octave) % Pitches.Octave);
}
