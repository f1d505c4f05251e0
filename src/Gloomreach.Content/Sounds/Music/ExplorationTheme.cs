/*
 * Writes the exploration music as text patterns over chords and hands Compose to Song.Loop.
 * Compose creates the parts and adds four sections of eight bars. The tune is played twice, by
 * lute and then flute, the horn answers with a melody of its own, and a sparse last section lets
 * the tune rest before the loop returns.
 */
namespace Gloomreach.Content.Sounds;

/// <summary>
/// A light-footed march in D Dorian. It is heard the most, so it is the longest and rests its tune for a while.
/// </summary>
internal static class ExplorationTheme
{
    /// <summary>
    /// Shared by the first two sections, so Tune and Answer both have to fit these eight bars.
    /// </summary>
    private const string TuneChords = "Dm | Dm | C | G | Dm | F | C | Dm";

    /// <summary>
    /// B4 over the G chord is the raised sixth that makes the key Dorian. The bar line at the end
    /// of the first half keeps bars four and five apart when the strings are joined.
    /// </summary>
    private const string Tune =
        "D5 - - A4 D5 E5 F5 - | A5 - - G5 F5 - D5 - | E5 - - C5 E5 F5 G5 - | D5 - B4 - G4 - - . | " +
        "D5 - - A4 D5 E5 F5 - | A5 - - G5 A5 - C6 - | G5 - E5 - C5 - E5 - | D5 - - - - - . .";

    /// <summary>
    /// Bars have two or four entries, which become half or quarter notes because the entries share
    /// the bar evenly.
    /// </summary>
    private const string Answer = "F3 A3 | D4 - - A3 | G3 C4 | B3 - D4 B3 | A3 F3 | C4 A3 | E4 - - C4 | D4 A3 F3 A3";

    private const string HornCall =
        "F4 - - - Bb4 - C5 D5 | C5 - - - A4 - F4 - | G4 - - - C5 - D5 E5 | F5 - E5 - D5 - A4 - | " +
        "D5 - - - F5 - E5 D5 | C5 - - - F5 - A4 - | Bb4 - D5 - G5 - F5 - | E5 - - - C#5 - - .";

    /// <summary>
    /// Six of the eight bars rest on the first beat. D6 over Asus then resolves to C#6 over A.
    /// </summary>
    private const string Drips =
        ". A5 D6 . | . B5 G5 D5 | . A5 F5 . | . G5 B5 D6 | . D6 Bb5 F5 | . G5 C6 E6 | D6 A5 | C#6 A5 E5 C#5";

    private const string Stride = "1 - . 1 5 - 8 5";
    private const string Tiptoe = "1 5 8 5 10 5 8 5";

    /// <summary>
    /// Four sections of eight bars make 32; at tempo 108 that is about 71 s.
    /// </summary>
    public static AudioClip Clip { get; } =
        Song.Loop("IngameExploration", tempo: 108, beatsPerBar: 4, bars: 32, hallSeconds: 2, Compose);

    private static void Compose(Song song)
    {
        // Levels are in decibels and serve as defaults: a section that needs another balance uses
        // "with", which makes a changed copy and leaves the part as it is for later sections.
        var lute = new Part(Instruments.Lute, 0, Pan: 0.1f, Reverb: 0.25f);
        var flute = new Part(Instruments.Flute, -4, Pan: -0.1f, Reverb: 0.3f);
        var horn = new Part(Instruments.Horn, -3, Reverb: 0.3f);
        var cello = new Part(Instruments.Cello, -10, Pan: 0.35f);
        var marimba = new Part(Instruments.Marimba, -9, Pan: -0.45f);
        var harp = new Part(Instruments.Harp, -11, Pan: 0.45f);
        var strings = new Part(Instruments.Strings, -17, Reverb: 0.3f);
        var bass = new Part(Instruments.Bass, -4, Reverb: 0);
        var kick = new Part(Drums.Kick, -4, Reverb: 0.03f);
        var hand = new Part(Drums.HandDrum, -9, Pan: 0.3f, Reverb: 0.1f);
        var shaker = new Part(Drums.Shaker, -20, Pan: -0.35f, Reverb: 0.1f);
        var tambourine = new Part(Drums.Tambourine, -18, Pan: 0.4f);
        var swell = new Part(Drums.Swell, -24);

        // The flute only shades the lute here, an octave lower and at -11 instead of -4 decibels.
        song.Section(TuneChords)
            .Melody(lute, Tune).Melody(flute with { Decibels = -11 }, Tune, octaves: -1)
            .Figure(marimba, "F3", Tiptoe).Pad(strings, "F3").Figure(bass, "Bb1", Stride)
            .Beat(kick, "X . . o x . . .").Beat(hand, ". . x . . o x . | . . x . . o x o").Beat(shaker, "o x o x o x o x");

        // The flute now leads at its full level while the lute retreats to chords at -15. The
        // swell starts on the second beat of the last bar, 1.67 s before the next section, so its
        // peak after 1.5 s leads into it.
        song.Section(TuneChords)
            .Melody(flute, Tune).Melody(cello, Answer)
            .Figure(marimba, "F3", Tiptoe).Figure(lute with { Decibels = -15, Pan = 0.5f }, "A3", ". . x . . x x .")
            .Figure(bass, "Bb1", Stride)
            .Beat(kick, "X . . x X . . .").Beat(hand, ". . X . . o X . | . . . o X . . o . o x . X . x o")
            .Beat(shaker, "x o X o x o X o x o X o x o X o").Beat(swell, ". | . | . | . | . | . | . | . X . .");

        // The war drum replaces the kick under the horn, which is doubled an octave below.
        song.Section("Bb | F | C | Dm | Bb | F | Gm | A")
            .Melody(horn, HornCall).Melody(horn with { Decibels = -10, Pan = -0.3f }, HornCall, octaves: -1)
            .Figure(harp, "F3", "1 5 8 10 12 10 8 5").Pad(strings with { Decibels = -15 }, "A3")
            .Figure(bass, "Bb1", "1 - - 1 1 - 5 8")
            .Beat(new Part(Drums.WarDrum, -5), "X . . x X . . . | X . . x X . o o").Beat(tambourine, ". X . X")
            .Beat(hand, ". o x . . o x o").Beat(shaker, "x o X o x o X o x o X o x o X o");

        // The hand drum is silent for four bars and then fills in bar by bar, building towards the
        // return to D minor at the start of the loop.
        song.Section("Dm | G | Dm | G | Bb | C | Asus | A")
            .Melody(new Part(Instruments.Celesta, -8, Pan: 0.3f, Reverb: 0.5f), Drips)
            .Figure(marimba, "F3", "1 . 5 8 . 5 10 .").Pad(new Part(Instruments.Choir, -15, Reverb: 0.4f), "F3")
            .Figure(bass, "Bb1", "1 - - - - . 5 . | 1 - - - - . 1 5")
            .Beat(kick, "x . . . . . o .").Beat(new Part(Drums.WoodBlock, -16, Pan: -0.3f, Reverb: 0.4f), ". . x . . o . .")
            .Beat(hand, ". | . | . | . | . o | . x | . o . x | o . o o x o X x");
    }
}
