/*
 * Lays out the death music in three sections of 4, 4 and 2 bars, the 10 that Song.Loop is given.
 * The cello leads first, the music box takes over, and a short close on A leads back to D minor.
 */
namespace Gloomreach.Content.Sounds;

/// <summary>A lament in D minor over a heartbeat, in which a music box half remembers the exploration tune.</summary>
internal static class DeathTheme
{
    /// <summary>
    /// The last bar holds D4 over Asus and falls to C#4 halfway, just as the chord turns to A.
    /// </summary>
    private const string Lament = "A4 - - - F4 - E4 D4 | E4 - - - C4 - E4 - | F4 - - - D4 - C4 Bb3 | D4 - - - C#4 - - .";
    /// <summary>
    /// The first bar is that of the exploration tune; the second already strays from it.
    /// </summary>
    private const string Memory = "D5 - - A4 D5 E5 F5 - | Bb5 - - A5 G5 - D5 - | F5 - - D5 Bb4 - D5 - | E5 - - - C#5 - A4 -";
    private const string Heartbeat = "X x . . . . . . x o . . . . . .";

    public static AudioClip Clip { get; } = Song.Loop("Death", tempo: 68, beatsPerBar: 4, bars: 10, hallSeconds: 3.2f, Compose);

    private static void Compose(Song song)
    {
        var cello = new Part(Instruments.Cello, -3, Pan: 0.1f, Reverb: 0.3f);
        var musicBox = new Part(Instruments.Celesta, -3, Pan: -0.15f, Reverb: 0.45f);
        var bell = new Part(Instruments.Bell, -3, Reverb: 0.4f);
        var harp = new Part(Instruments.Harp, -10, Pan: -0.4f, Reverb: 0.3f);
        var choir = new Part(Instruments.Choir, -14, Reverb: 0.45f);
        var strings = new Part(Instruments.Strings, -16, Reverb: 0.35f);
        var bass = new Part(Instruments.Bass, -6, Reverb: 0);
        var heart = new Part(Drums.Kick, -5, Reverb: 0.1f);

        // The bass is a written melody here because its line steps down D, C, Bb, A, and C is not
        // the root of Am.
        song.Section("Dm | Am | Bb | Asus A")
            .Melody(bell, "D3 | . | . | .").Melody(cello, Lament)
            .Pad(choir, "F3").Melody(bass, "D2 | C2 | Bb1 | A1")
            .Beat(heart, Heartbeat);

        song.Section("Dm | Gm | Bb | A")
            .Melody(musicBox, Memory).Melody(cello with { Decibels = -11 }, "F3 | G3 Bb3 | D4 Bb3 | A3")
            .Figure(harp, "F2", "1 5 8 10 12 10 8 5").Pad(strings, "F3").Figure(bass, "G1", "1")
            .Beat(heart, Heartbeat);

        // The heartbeat stops. The swell enters half a bar before the end, about 1.76 s at this
        // tempo, and so peaks just before the loop restarts.
        song.Section("Dm | Gm A")
            .Melody(musicBox, "D5 | . Bb4 A4 .")
            .Figure(harp, "F2", "1 5 8 10").Pad(choir, "F3").Figure(bass, "G1", "1 1")
            .Opening(new Part(Drums.WarDrum, -7, Reverb: 0.4f)).Beat(new Part(Drums.Swell, -26), ". | . X");
    }
}
