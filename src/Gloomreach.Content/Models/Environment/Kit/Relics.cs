/*
 * Builds small props from a MeshBuilder's primitives. Methods that return a Shape let the caller
 * go on scaling and placing the result, as Remains does with Skull and Bone, while those that
 * return nothing can be placed by wrapping the call in a Group. Props that vary draw on the
 * caller's Dice, whose rolls run on from call to call, so a roll added or moved here changes
 * whatever is rolled afterwards.
 */
namespace Gloomreach.Content.Models;

/// <summary>Things that people left behind, each standing on the origin with its front to the south.</summary>
internal static class Relics
{
    public static Shape Skull(MeshBuilder m, Color bone, Color eyes) => m.Group(skull =>
    {
        skull.Ball(bone, 0.3f, 6).At(0, 0.3f, 0);
        skull.Block(bone.Shade(0.9f), 0.3f, 0.2f, 0.26f).At(0, 0, -0.14f);
        skull.Disc(eyes, 0.085f, 5).Turn(-80, -12, 0).At(0.115f, 0.31f, -0.275f).Glow().Mirror();
    }).Turn(25, 0, 0);

    public static Shape Bone(MeshBuilder m, Color color) => m.Group(bone =>
    {
        bone.Block(color, 0.62f, 0.1f, 0.1f);
        // The knob spans 0.26 to 0.40 along x and so overlaps the shaft's end at 0.31; the
        // mirrored twin closes the other end.
        bone.Block(color, 0.14f, 0.13f, 0.22f).At(0.33f, 0, 0).Mirror();
    });

    public static void Remains(MeshBuilder m, Dice dice, Color color)
    {
        Skull(m, color, Palette.Ink).Scale(0.85f).Yaw(dice.Range(-35, 35));
        Bone(m, color).Yaw(dice.Angle()).At(dice.Spot(0.5f));
        Bone(m, color.Shade(0.85f)).Yaw(dice.Angle()).At(dice.Spot(0.5f));
    }

    /// <summary>A swallow-tailed banner that hangs from a height.</summary>
    public static void Banner(MeshBuilder m, Color cloth, Color trim, float top) => m.Group(banner =>
    {
        banner.Group(flag =>
        {
            flag.Extrude(trim, 0.03f, (-0.62f, 0), (0.62f, 0), (0.62f, -2.1f), (0, -1.68f), (-0.62f, -2.1f));
            // The same outline drawn 0.1 narrower on each side and set 0.04 forward, more than the
            // 0.03 thickness, so the trim shows as a border and the two faces never coincide.
            flag.Extrude(cloth.Shade(0.75f), 0.03f, (-0.52f, 0), (0.52f, 0), (0.52f, -1.88f), (0, -1.54f), (-0.52f, -1.88f))
                .FadeUp(cloth).At(0, 0, -0.04f);
            flag.Blade(trim, 0.1f, (0, 0.42f), (0.27f, 0), (0, -0.42f), (-0.27f, 0)).At(0, -0.78f, -0.09f);
        }).Sway(0.07f, hangs: true);
        // The rod stays outside the swaying group, so it keeps still while the cloth moves.
        banner.Box(Palette.DarkWood, 1.5f, 0.14f, 0.18f);
    }).Turn(9, 0, 0).At(0, top, 0);

    /// <summary>
    /// The profile's own top corners lie 0.24 and 0.15 from the axis, so the paint test passes over
    /// the lip and darkens only what is nearer the axis than 0.05.
    /// </summary>
    public static Shape Urn(MeshBuilder m, Color clay) =>
        m.Lathe(clay, 7, (0.18f, 0), (0.36f, 0.35f), (0.3f, 0.6f), (0.17f, 0.72f), (0.24f, 0.85f), (0.15f, 0.85f))
            .Paint(clay.Shade(0.3f), point => point.Y > 0.84f && point.Flat().Length() < 0.05f);

    public static void Gravestone(MeshBuilder m, Dice dice, Color stone) => m.Group(grave =>
    {
        grave.Extrude(stone, 0.3f, (-0.5f, 0), (0.5f, 0), (0.5f, 1.1f), (0.28f, 1.45f), (-0.28f, 1.45f), (-0.5f, 1.1f))
            .FadeDown(stone.Shade(0.6f));
        grave.Box(stone.Shade(0.45f), 0.55f, 0.09f, 0.04f).At(0, 0.6f, -0.16f).Repeat(3, 0, 0.22f, 0);
    }).Turn(dice.Range(0, 14), dice.Range(-18, 18), dice.Range(-9, 9));

    /// <summary>A pointed arch laid against a wall.</summary>
    public static Shape Arch(MeshBuilder m, Color color, float width, float height, float thickness) => m.Extrude(
        color, thickness, (-width / 2, 0), (width / 2, 0), (width / 2, height * 0.62f), (width * 0.3f, height * 0.85f), (0, height),
        (-width * 0.3f, height * 0.85f), (-width / 2, height * 0.62f));

    public static void Crystals(MeshBuilder m, Dice dice, Color color, float size, int count = 4)
    {
        float turn = dice.Angle();
        for (int i = 0; i < count; i++)
        {
            // The first crystal stands full-sized and nearly upright in the middle. The rest are
            // smaller, lean outwards and share the circle: with a count of 4 they stand 120
            // degrees apart. Yaw has to follow At, so that it swings the offset round the centre.
            m.Lathe(color.Shade(0.6f), 5, (0.16f, 0), (0.23f, 0.72f), (0, 1.05f)).FadeUp(color.Shade(1.15f)).Mottle(0.12f, i)
                .Glow(0.35f).Scale(size * (i == 0 ? 1 : dice.Range(0.5f, 0.75f))).Turn(i == 0 ? 6 : dice.Range(22, 38), 0, 0)
                .At(0, 0, i == 0 ? 0 : 0.12f * size).Yaw(turn + 360f * i / (count - 1));
        }
    }
}
