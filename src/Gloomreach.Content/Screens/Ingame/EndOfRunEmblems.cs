/*
 * Models a trophy and a grave in code and turns each into a sprite. The two properties describe
 * their meshes part by part, and Picture films the result at a slight tilt. Parts face the viewer
 * along negative z, so whatever should be seen in front has a lower z than what it sits on. Both
 * pictures are made once, when the class is first used, and then shared.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Screens;

/// <summary>The small still lifes that crown the popups of victory and defeat.</summary>
internal static class EndOfRunEmblems
{
    private const int Resolution = 640;

    public static Sprite Trophy { get; } = Picture(new Vector3(-10, 0, 0), m =>
    {
        m.Slab(Palette.Plum, 1.9f, 0.4f, 1.5f, 0.08f);
        // The plinth's front lies at z = -0.75, so the plate stands out from it by a sliver.
        m.Box(Palette.Gold, 0.9f, 0.17f, 0.06f).At(0, 0.17f, -0.76f).NoOutline();
        // The pairs are radius and height, from the foot up to the rim at 2.75.
        m.Lathe(
            Palette.Gold,
            12,
            (0.68f, 0.4f), (0.62f, 0.55f), (0.24f, 0.72f), (0.17f, 1), (0.33f, 1.12f), (0.2f, 1.26f),
            (0.66f, 1.5f), (0.98f, 2), (1.08f, 2.75f)).Yaw(15).Glow(0.45f).Outlined();
        // Has the same yaw as the cup, so that the facets of rim and cup line up.
        m.Torus(Palette.Yellow, 1.1f, 0.11f).Yaw(15).At(0, 2.78f, 0).Glow(0.25f).Outlined();
        // Traces the handle on the right; Mirror supplies the left one.
        Vector3[] handle = [new(1, 2.5f, 0), new(1.5f, 2.7f, 0), new(1.75f, 2.3f, 0), new(1.45f, 1.8f, 0), new(0.7f, 1.55f, 0)];
        m.Tube(Palette.Gold, 0.14f, 0.09f, handle).Mirror();
        // The cup is about 1 in radius at this height, so -1.05 puts the star just in front of it.
        m.Blade(Palette.White, 0.3f, Star(0.5f)).At(0, 2.1f, -1.05f).Glow(0.4f).Outlined();
        m.Gem(Palette.HeroCyan, 0.4f, 1.1f, 5).At(0, 3.05f, 0).Glow(0.3f).Outlined();
        m.Gem(Palette.Red, 0.3f, 0.75f, 5).Turn(0, 20, -28).At(0.58f, 2.95f, -0.2f).Glow(0.3f).Outlined();
        m.Gem(Palette.Green, 0.3f, 0.75f, 5).Turn(0, -20, 28).At(-0.58f, 2.95f, -0.2f).Glow(0.3f).Outlined();
    });

    public static Sprite Grave { get; } = Picture(new Vector3(-10, -16, 0), m =>
    {
        m.Dome(Palette.Earth, 1.75f, 9).Scale(1, 0.3f, 0.7f).Jitter(0.06f).PaintTop(Palette.Leaf, 0.93f);
        // Each group is built upright around its own origin, then tilted and moved as a whole, so
        // its parts can be changed without redoing the tilt.
        m.Group(stone =>
        {
            stone.Extrude(
                Palette.PaleStone, 0.5f, (-1, 0), (1, 0), (1, 1.6f), (0.72f, 2.15f), (0, 2.4f), (-0.72f, 2.15f), (-1, 1.6f))
                .FadeDown(Palette.DarkStone);
            stone.Ball(Palette.Bone, 0.52f).Scale(1, 0.9f, 0.4f).At(0, 1.35f, -0.27f);
            // Three teeth at -0.18, 0 and 0.18, centred under the skull.
            stone.Box(Palette.Bone, 0.14f, 0.3f, 0.2f).At(-0.18f, 0.85f, -0.32f).Repeat(3, 0.18f, 0, 0);
            stone.Ball(Palette.Ink, 0.15f, 6).Scale(1, 1, 0.4f).At(0.21f, 1.3f, -0.46f).Mirror().NoOutline();
        }).Turn(0, 0, 4).At(0, 0.3f, 0);
        m.Group(hat =>
        {
            hat.Cylinder(Palette.Blue, 0.95f, 0.1f, 10);
            hat.Cylinder(Palette.Gold, 0.6f, 0.2f, 10, top: 0.53f).At(0, 0.1f, 0);
            hat.Lathe(Palette.Blue, 10, (0.52f, 0.3f), (0.36f, 0.65f), (0.2f, 0.95f), (0, 1.25f)).Bend(0.6f, 0);
        }).Turn(-8, 0, -24).At(0.55f, 2.5f, 0);
        m.Group(candle =>
        {
            candle.Cylinder(Palette.Parchment, 0.15f, 0.55f, 6);
            candle.Gem(Palette.FireCore, 0.11f, 0.36f).At(0, 0.76f, 0).Glow();
        }).At(-1.25f, 0.2f, -0.45f);
    });

    private static TextureSprite Picture(Vector3 turn, Action<MeshBuilder> build) =>
        new(new ModelPicture(MeshBuilder.Define(build), turn, Resolution));

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between tip and notch. The first has sine 0 and
    /// cosine 1, so one tip points straight up.
    /// </summary>
    private static (float X, float Y)[] Star(float radius) =>
    [
        .. Enumerable.Range(0, 10).Select(corner =>
        {
            (float sin, float cos) = MathF.SinCos(corner * MathF.Tau / 10);
            // For a radius of 0.5, tips reach 0.5 and notches 0.24.
            float reach = corner % 2 == 0 ? radius : radius * 0.48f;
            return (sin * reach, cos * reach);
        }),
    ];
}
