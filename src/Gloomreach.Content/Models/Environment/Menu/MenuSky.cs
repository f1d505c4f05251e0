/*
 * Paints the far background as flat, glowing layers, ordered by depth so that none coincide:
 * backcloth at 70, stars at 69, moon at 68, then the hills from 65 and from 54. Its own Dice with
 * a fixed seed keeps the sky the same each time and apart from the rolls of MenuGrounds.
 */
namespace Gloomreach.Content.Models;

/// <summary>The painted backcloth of the menu's set: dusk, stars, the moon and two ranges of hills.</summary>
internal static class MenuSky
{
    public static readonly Vector3 Moon = new(-44, 17, Distance - 2);
    public static readonly Color Haze = Color.Hex(0x3A2670);

    private const float Distance = 70;
    private const float HalfWidth = 150;
    private const int StarCount = 220;

    public static void Describe(MeshBuilder m)
    {
        var dice = new Dice(3);
        m.Box(Color.Hex(0x5B3598), 2 * HalfWidth, 30, 1).FadeUp(Color.Hex(0x100B24)).At(0, 13, Distance).Glow();
        m.Disc(Color.Hex(0xEFE4FF), 5, 28).Turn(-90, 0, 0).FadeDown(Color.Hex(0xB596F5)).At(Moon).Glow();
        for (int i = 0; i < StarCount; i++)
        {
            m.Disc(Palette.White.Shade(dice.Range(0.5f, 1)), dice.Range(0.07f, 0.17f), 4).Turn(-90, 0, 0)
                .At(dice.Range(-90, 90), dice.Range(10, 36), Distance - 1).Glow();
        }

        Hills(m, dice, Color.Hex(0x35226B), Distance - 5, height: 12);
        Hills(m, dice, Color.Hex(0x231750), Distance - 16, height: 7);
    }

    private static void Hills(MeshBuilder m, Dice dice, Color color, float distance, float height)
    {
        // A hill's foot reaches 1.3 heights to either side and the next peak is at most 1.3
        // heights on, so neighbours overlap and leave no gap in the range.
        for (float x = -HalfWidth; x < HalfWidth; x += dice.Range(0.7f, 1.3f) * height)
        {
            float peak = height * dice.Range(0.55f, 1);
            m.Face(color, new(-height * 1.3f, -1, 0), new(0, peak, 0), new(height * 1.3f, -1, 0)).FadeDown(Haze)
                .At(x, 0, distance + dice.Range(0, 1)).Glow();
        }
    }
}
