/*
 * Writes the boss music as text patterns and hands Compose to Song.Loop, which takes the tempo and
 * length. Compose sets up the parts with their level, pan and reverb, then adds five sections in
 * playing order. A section's chords give its length, and the melodies, figures and beats are laid
 * over them. Bars are split by "|" and the entries in a bar share it evenly, with "-" holding a
 * note and "." resting.
 */
namespace Gloomreach.Content.Sounds;

/// <summary>A charge in G minor, in groups of three, three and two, for brass, organ and war drums.</summary>
internal static class BossTheme
{
    /// <summary>
    /// One chord to a bar, matching the eight bars of Threat; change the two together.
    /// </summary>
    private const string ThreatChords = "Gm | Gm | Ab | Gm | Gm | Eb | Cm | D";

    /// <summary>
    /// The first half ends in a bar line because the strings are joined; without it, bars four and
    /// five would merge into one.
    /// </summary>
    private const string Threat =
        "G4 - - D5 - - C#5 D5 | Bb4 - - G4 - - . . | Ab4 - - Eb5 - - D5 C5 | D5 - - - - - . . | " +
        "G4 - - D5 - - F5 G5 | G5 - - Eb5 - - Bb4 - | C5 - - Eb5 - - G5 - | F#5 - - - D5 - A4 -";

    /// <summary>
    /// Four entries to a bar, so it moves in broader notes than Threat. G5 hangs over the Dsus bar
    /// and resolves to F#5 over D.
    /// </summary>
    private const string Defiance =
        "G5 - F5 Eb5 | F5 - C5 F5 | G5 - - A5 | Bb5 - A5 G5 | G5 - Eb5 C5 | Eb5 - Ab5 - | G5 - A5 G5 | F#5 - - .";

    private const string Riff = "1 1 1 8 1 1 8 5";
    /// <summary>
    /// Sixteen entries accented six, six and four, which is the three, three and two of Riff and
    /// Pounding at double speed.
    /// </summary>
    private const string Sawing = "8 5 1 5 1 5 8 5 1 5 1 5 10 8 5 8";
    private const string Pounding = "X . . X . . X .";
    private const string Backbeat = ". X . X | . . X . . . X o | . X . X | . . . . X . . o . . x o X o x x";

    /// <summary>
    /// The sections have 4, 8, 8, 8 and 4 bars, which make up the 32 given here.
    /// </summary>
    public static AudioClip Clip { get; } =
        Song.Loop("BossFight", tempo: 152, beatsPerBar: 4, bars: 32, hallSeconds: 1.6f, Compose);

    private static void Compose(Song song)
    {
        var trumpet = new Part(Instruments.Trumpet, -1, Pan: 0.1f);
        var horn = new Part(Instruments.Horn, -4, Pan: -0.2f);
        var stabs = new Part(Instruments.Trumpet, -11, Pan: -0.3f);
        var strings = new Part(Instruments.ShortStrings, -8, Pan: 0.3f, Reverb: 0.15f);
        var organ = new Part(Instruments.Organ, -15, Reverb: 0.3f);
        var choir = new Part(Instruments.Choir, -11, Reverb: 0.35f);
        var bell = new Part(Instruments.Bell, -5, Reverb: 0.3f);
        var bass = new Part(Instruments.GrowlBass, -4, Reverb: 0);
        var kick = new Part(Drums.Kick, -2, Reverb: 0);
        var drum = new Part(Drums.WarDrum, -3, Reverb: 0.15f);
        var snare = new Part(Drums.Snare, -6, Reverb: 0.15f);
        var shaker = new Part(Drums.Shaker, -17, Pan: -0.4f, Reverb: 0.05f);
        var cymbal = new Part(Drums.Cymbal, -13);

        song.Section("Gm | Gm | Ab | D")
            .Melody(bell, "G3 | .").Figure(stabs, "G3", "x . . x . . x .")
            .Figure(strings, "D3", Sawing).Figure(bass, "G1", Riff)
            .Opening(cymbal).Beat(drum, Pounding).Beat(snare, ". | . | . | o . o . o o x o x o x x X x X X");

        // The horn leads here, so it is raised from -4 to -1 decibels, with a second horn an
        // octave below.
        song.Section(ThreatChords)
            .Melody(horn with { Decibels = -1 }, Threat).Melody(horn, Threat, octaves: -1)
            .Figure(strings, "D3", Sawing).Figure(bass, "G1", Riff)
            .Opening(cymbal).Beat(kick, Pounding).Beat(snare, Backbeat).Beat(shaker, "X x X x X x X x");

        // The trumpet takes over the tune. The war drum strikes in exactly the gaps that Pounding
        // leaves in the kick.
        song.Section(ThreatChords)
            .Melody(trumpet, Threat).Melody(horn, Threat, octaves: -1)
            .Figure(strings, "D4", Sawing).Pad(organ, "G3").Figure(bass, "G1", Riff)
            .Opening(cymbal).Beat(kick, Pounding).Beat(drum, ". o x . o x . x").Beat(snare, Backbeat)
            .Beat(shaker, "X o x o X o x o X o x o X o x o");

        // The kick drops the three-three-two grouping for four even beats.
        song.Section("Eb | F | Gm | Gm | Cm | Ab | Dsus | D")
            .Melody(trumpet, Defiance).Melody(horn, Defiance, octaves: -1)
            .Figure(strings, "D3", "1 3 5 8 10 8 5 3 1 3 5 8 10 12 10 8").Pad(choir, "Bb3")
            .Figure(bass, "G1", "1 8 1 8 1 8 1 8")
            .Beat(cymbal, "X | . | x | .").Beat(kick, "X X X X").Beat(snare, Backbeat).Beat(shaker, "o X o X o X o X");

        // Kick and snare fall silent, and the organ rises from -15 to -5 decibels to carry the
        // tune. The closing D chord leads back to the opening G minor.
        song.Section("Gm | Ab | Gm | D")
            .Melody(bell, "G3 | .")
            .Melody(organ with { Decibels = -5 }, "G5 D5 Bb4 G4 | Ab5 Eb5 C5 Ab4 | Bb5 G5 D5 Bb4 | A4 C5 Eb5 F#5 A5 F#5 Eb5 C5")
            .Pad(choir, "G3").Figure(bass, "G1", "1 - - - - - 1 1")
            .Opening(cymbal).Beat(drum, "X . . . . . x x | X . . . . . x x | X . . x . . x x | X o x o X x X X");
    }
}
