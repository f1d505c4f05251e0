using System.Collections.Concurrent;

namespace Gloomreach.Engine;

/// <summary>One of the embedded fonts. All measures are in ems.</summary>
/// <remarks>The engine reads fonts itself, so that text is laid out alike with and without a window.</remarks>
public sealed class Typeface
{
    /// <summary>The height of a capital letter; text is centred on it.</summary>
    public const float CapHeight = 0.727f;

    private readonly Lazy<FontFile> file;
    private readonly ConcurrentDictionary<char, FontGlyph> characters = new();
    private readonly ConcurrentDictionary<int, float> kerning = new();

    private Typeface(string fileName)
    {
        file = new Lazy<FontFile>(() => FontFile.FromResource(fileName));
    }

    public static Typeface Regular { get; } = new("Inter-Medium.ttf");

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public static Typeface Icons { get; } = new("fa-solid-900.ttf");

    public FontGlyph this[char character] =>
        characters.GetOrAdd(character, static (key, font) => new FontGlyph(font.Value, key), file);

    /// <summary>What to add to the pen's position between two characters.</summary>
    public float Kerning(char left, char right) => kerning.GetOrAdd(
        left << 16 | right,
        static (pair, face) => face.file.Value.Kerning(face[(char)(pair >>> 16)].GlyphIndex, face[(char)pair].GlyphIndex),
        this);
}
