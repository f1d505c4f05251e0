/*
 * Composes the victory music in three sections of 4, 8 and 4 bars, matching the 16 that Song.Loop
 * checks. At 120 beats a minute a bar lasts 2 seconds, so the loop runs for 32. Most tune bars
 * have twelve symbols, three to a beat, which gives the lilt of a jig.
 */
namespace Gloomreach.Content.Sounds;

/// <summary>A fanfare in D major, then the exploration tune turned into a jig.</summary>
internal static class VictoryTheme
{
    private const string Fanfare =
        "A3 D4 F#4 A4 - - - - F#4 A4 - - | Bb4 - - F4 - Bb4 C5 - - G4 - C5 | D5 - - - - - - - A4 D5 E5 F#5 | E5 - - .";

    private const string Jig =
        "D5 - - - - A4 D5 - E5 F#5 - - | A5 - - - - G5 F#5 - - D5 - - | G5 - - B5 - G5 D5 - G5 B5 - - | " +
        "A5 - - E5 - - C#5 - E5 A4 - - | D5 - - - - A4 D5 - E5 F#5 - - | B5 - - - - A5 F#5 - - D5 - - | " +
        "G5 - B5 G5 - - E5 - A5 C#5 - E5 | D5 - - .";

    private const string Coda = "B4 - D5 G5 | F#5 - D5 A4 | G4 B4 E5 D5 | C#5 E5 A4 .";
    /// <summary>
    /// Accents fall on beats 1 and 3, strokes on 2 and 4, and a ghost on the last third of each
    /// beat.
    /// </summary>
    private const string Skip = "X . o x . o X . o x . o";

    public static AudioClip Clip { get; } =
        Song.Loop("Victory", tempo: 120, beatsPerBar: 4, bars: 16, hallSeconds: 1.8f, Compose);

    private static void Compose(Song song)
    {
        var trumpet = new Part(Instruments.Trumpet, 0, Reverb: 0.25f);
        var horn = new Part(Instruments.Horn, -11, Pan: -0.3f, Reverb: 0.25f);
        var flute = new Part(Instruments.Flute, -3, Reverb: 0.25f);
        var celesta = new Part(Instruments.Celesta, -11, Pan: 0.4f, Reverb: 0.3f);
        var lute = new Part(Instruments.Lute, -13, Pan: -0.45f);
        var harp = new Part(Instruments.Harp, -12, Pan: 0.45f);
        var strings = new Part(Instruments.Strings, -16);
        var bass = new Part(Instruments.Bass, -3, Reverb: 0);
        var drum = new Part(Drums.WarDrum, -4);
        var snare = new Part(Drums.Snare, -12, Pan: 0.2f);
        var tambourine = new Part(Drums.Tambourine, -17, Pan: -0.3f);
        var cymbal = new Part(Drums.Cymbal, -14);

        // Two chords in a bar split it in half, so in the second bar the bass's "1 1" plays Bb and
        // then C.
        song.Section("D | Bb C | D | A")
            .Melody(trumpet, Fanfare).Pad(horn, "F3").Pad(strings, "A4").Figure(bass, "A1", "1 1")
            .Beat(cymbal, "X | .").Beat(drum, "X x | X X | X . | x . . . . . x o o X o o").Beat(snare, "X o o x . . x o o x . o");

        // The lute plays on the last third of beats 1 and 3 and again on the beat that follows. In
        // the "G A" bar the bass's "1 5 1 5" becomes G, D, A, E.
        song.Section("D | D | G | A | D | Bm | G A | D")
            .Melody(flute, Jig).Melody(celesta, Jig, octaves: 1)
            .Figure(lute, "A3", ". . x x . . . . x x . .").Pad(strings, "F#3").Figure(bass, "A1", "1 5 1 5")
            .Beat(new Part(Drums.Kick, -4, Reverb: 0), "X x").Beat(tambourine, Skip).Beat(snare, ". x . x");

        // The horn takes over the tune, so its copy is 9 decibels louder and centred. Degree 15 is
        // the root two octaves up, and 17 the third above that.
        song.Section("G | D | Em | A")
            .Melody(horn with { Decibels = -2, Pan = 0 }, Coda)
            .Figure(harp, "D3", "1 5 8 10 12 15 17 15 12 10 8 5").Pad(strings, "A3").Figure(bass, "A1", "1 - 5 8")
            .Beat(drum, "x o").Beat(tambourine, Skip).Beat(snare, ". | . | . | o o o o o o x o o x x X");
    }
}
