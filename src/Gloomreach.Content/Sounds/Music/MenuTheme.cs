/*
 * Writes the menu music as text lines and hands Compose to Song.Loop, which runs it when the
 * clip's samples are made. Each song.Section call starts where the last one ended, so the order of
 * the calls is the order of the music. The four sections have 8, 8, 8 and 4 bars, which must add
 * up to the 28 passed to Loop or it throws.
 */
namespace Gloomreach.Content.Sounds;

/// <summary>A moonlit waltz in A minor for celesta, harp and flute.</summary>
internal static class MenuTheme
{
    private const string VerseChords = "Am | F | C | E | Am | Dm | E | Am";

    /// <summary>
    /// Six symbols share a bar of three beats, so "A4 - E5 - - D5" lasts 2, 3 and 1 half-beats. The
    /// bar line at the end of the first string is needed: without it two bars merge, and seven do
    /// not fill eight.
    /// </summary>
    private const string Verse =
        "A4 - E5 - - D5 | C5 - A4 - - C5 | E5 - G5 - - F5 | E5 - - - B4 - | " +
        "A4 - E5 - - G5 | F5 - A5 - - F5 | E5 - D5 - B4 G#4 | A4 - - - - .";

    private const string Answer = "A3 - C4 | F4 - C4 | G3 C4 E4 | G#3 - B3 | C4 - E4 | D4 - A3 | B3 - E4 | C4 B3 A3";

    private const string Bridge =
        "A5 - - G5 F5 - | G5 - - F5 D5 - | E5 - G5 - C6 - | B5 - A5 - E5 - | " +
        "F5 - - E5 D5 - | D5 - F5 - Bb5 - | A5 - - - E5 A5 | G#5 - E5 - D5 B4";

    /// <summary>
    /// Over Am from E2 these degrees give A2, E3, A3, C4, A3 and E3. The single bar repeats under
    /// each chord.
    /// </summary>
    private const string Ripple = "1 5 8 10 8 5";

    public static AudioClip Clip { get; } = Song.Loop("Menu", tempo: 112, beatsPerBar: 3, bars: 28, hallSeconds: 2.6f, Compose);

    private static void Compose(Song song)
    {
        // The second argument is decibels. The finished song is scaled to a standard average
        // level, so these set the balance between parts, not the overall loudness.
        var celesta = new Part(Instruments.Celesta, 0, Pan: 0.15f, Reverb: 0.3f);
        var flute = new Part(Instruments.Flute, -2, Pan: -0.1f, Reverb: 0.3f);
        var cello = new Part(Instruments.Cello, -9, Pan: 0.35f);
        var harp = new Part(Instruments.Harp, -8, Pan: -0.4f);
        var lute = new Part(Instruments.Lute, -15, Pan: 0.5f);
        var strings = new Part(Instruments.Strings, -16, Reverb: 0.3f);
        var choir = new Part(Instruments.Choir, -14, Reverb: 0.4f);
        var bass = new Part(Instruments.Bass, -4, Reverb: 0);
        var drum = new Part(Drums.WarDrum, -7);
        var shaker = new Part(Drums.Shaker, -21, Pan: 0.4f);
        var tambourine = new Part(Drums.Tambourine, -20, Pan: -0.3f);
        var swell = new Part(Drums.Swell, -23);

        song.Section(VerseChords)
            .Melody(celesta, Verse)
            .Figure(harp, "E2", Ripple).Pad(strings, "G3").Figure(bass, "A1", "1")
            .Beat(drum, "x | .").Beat(shaker, ". x o");

        // The swell sounds only in the eighth bar, leading into the bridge.
        song.Section(VerseChords)
            .Melody(flute, Verse).Melody(cello, Answer)
            .Figure(harp, "E2", Ripple).Figure(lute, "A3", ". x x").Figure(bass, "A1", "1 - - | 1 - 5")
            .Beat(drum, "x . . | x . o").Beat(shaker, "o . x o x o").Beat(swell, ". | . | . | . | . | . | . | X");

        // The with-copy makes the celesta quieter here only; octaves: 1 lifts it above the flute.
        song.Section("F | G | C | Am | Dm | Bb | Esus | E")
            .Melody(flute, Bridge).Melody(celesta with { Decibels = -9 }, Bridge, octaves: 1)
            .Melody(cello, "C4 | B3 | G3 C4 E4 | C4 | A3 | Bb3 - D4 | B3 | B3 - G#3")
            .Figure(harp, "E2", "1 5 8 10 12 10").Pad(strings, "C4").Pad(choir, "G3").Figure(bass, "A1", "1 - 8")
            .Beat(drum, "X . . . . o | x . . . o o").Beat(tambourine, ". x x").Beat(shaker, "o o x o x o");

        // Ends on E, which pulls back to the Am at the loop's start.
        song.Section("Am | F | Dm | E")
            .Melody(new Part(Instruments.Bell, -7, Reverb: 0.4f), "A3 | . | D4 | .")
            .Melody(celesta with { Decibels = -5 }, "A5 E5 C5 | . A5 C6 | . F5 D5 | B4 - G#4")
            .Figure(harp, "E2", Ripple).Pad(choir, "G3").Figure(bass, "A1", "1")
            .Opening(drum);
    }
}
