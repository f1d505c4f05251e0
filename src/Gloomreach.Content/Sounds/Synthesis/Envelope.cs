namespace Gloomreach.Content.Sounds;

/// <summary>
/// A level over time: it rises, sinks towards its sustain while the note is held, and then dies away.
/// Decay and release are the seconds in which it falls to about a third.
/// </summary>
/// <param name="FixedHold">How long it is held whatever the length of the note.</param>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release, float? FixedHold = null)
{
    private const float FallsToSilence = 6;

    private static readonly float Floor = MathF.Exp(-FallsToSilence);

    public float Length(float noteSeconds) => (FixedHold ?? noteSeconds) + (Release * FallsToSilence);

    public float At(float time, float noteSeconds)
    {
        float rise = time < Attack ? MathF.Sin(time / Attack * MathF.PI / 2) : 1;
        float body = Sustain + ((1 - Sustain) * MathF.Exp(-MathF.Max(0, time - Attack) / Decay));
        float tail = MathF.Exp(-MathF.Max(0, time - (FixedHold ?? noteSeconds)) / Release) - Floor;
        return rise * rise * body * MathF.Max(0, tail);
    }
}
