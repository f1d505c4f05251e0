namespace Gloomreach.GameCommandConsole;

/// <summary>One captured message, with its place in the list measured down from the list's top.</summary>
public sealed record CapturedLogEntry(string Text, LogLevel Level, float Top)
{
    private const float BaseHeight = 50f;
    private const float HeightPerCharacter = 0.4f;

    public float Height => BaseHeight + (HeightPerCharacter * Text.Length);

    public float Bottom => Top + Height;
}
