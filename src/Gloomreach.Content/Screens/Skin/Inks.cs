/*
 * Fixes the palette that the sprites in Skin and the presets in TextStyle are built from, and
 * derives further shades from it. Lighter and Darker return new colours and leave the shared inks
 * as they are. Darker blends towards a multiplied copy, so an amount of 1 leaves 30% of the red,
 * 6% of the green and 26% of the blue.
 */
namespace Gloomreach.Content.Screens;

/// <summary>The colours of the interface.</summary>
public static class Inks
{
    public static readonly Color Night = Color.Hex(0x120D1F);
    /// <summary>
    /// Besides edging sprites and letters, this dims the screen behind a popup, so a change shows
    /// in both.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x0B0716);
    public static readonly Color Deep = Color.Hex(0x1E1838);
    public static readonly Color Panel = Color.Hex(0x4B4380);
    public static readonly Color Edge = Color.Hex(0x8F8CB0);

    /// <summary>
    /// TabFace compares a caption with Color.White, so a caption in this ink marks the open tab
    /// only while the two are equal.
    /// </summary>
    public static readonly Color Text = Color.White;
    public static readonly Color SoftText = Color.Hex(0xD9D3F5);
    public static readonly Color MutedText = Color.Hex(0x9C94C7);

    public static readonly Color Gold = Color.Hex(0xFFC43D);
    public static readonly Color PaleGold = Color.Hex(0xFFEFAE);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xF0445A);
    public static readonly Color Crimson = Color.Hex(0xB02448);
    public static readonly Color Pink = Color.Hex(0xF05CB4);
    public static readonly Color Violet = Color.Hex(0x9355F2);
    public static readonly Color Indigo = Color.Hex(0x6A5FC9);
    public static readonly Color Blue = Color.Hex(0x3D8DF5);
    public static readonly Color Cyan = Color.Hex(0x3FD2F5);
    public static readonly Color Teal = Color.Hex(0x22BFA6);
    public static readonly Color Green = Color.Hex(0x5CCB4A);
    public static readonly Color Steel = Color.Hex(0x8A97B8);

    /// <summary>Grey, blue, violet and orange, in the order of the item qualities.</summary>
    public static readonly IReadOnlyList<Color> Qualities =
        [Color.Hex(0xA5AEC4), Color.Hex(0x45A2FF), Color.Hex(0xB863FF), Color.Hex(0xFFA030)];

    /// <summary>
    /// The white takes the colour's own alpha, so a see-through colour stays as see-through.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>Shadows lean towards violet, which keeps a dark gold from turning olive.</summary>
    public static Color Darker(this Color color, float amount) =>
        Color.Lerp(color, color * new Color(0.3f, 0.06f, 0.26f), amount);
}
