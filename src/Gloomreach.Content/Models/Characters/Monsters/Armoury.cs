/*
 * Builds props for monsters out of simple solids on a MeshBuilder. Each extension method shapes
 * its parts in the prop's own space and returns the whole group as one Shape, so a caller can
 * still turn, place or mirror it in one go. Nothing is kept between calls: colours and sizes come
 * from the arguments, the palette or fixed numbers.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>What monsters carry. Weapons point up from the grip at the origin; shields face +z.</summary>
internal static class Armoury
{
    public static Shape Falchion(this MeshBuilder m) => m.Group(sword =>
    {
        sword.Blade(Iron, 0.16f, (-0.11f, 0.2f), (0.11f, 0.2f), (0.3f, 1.1f), (-0.02f, 1.6f), (-0.16f, 1.1f)).FadeUp(White);
        sword.Box(Bronze, 0.56f, 0.13f, 0.18f).At(0, 0.18f, 0);
        sword.Box(DarkWood, 0.11f, 0.45f, 0.11f).At(0, -0.08f, 0);
    });

    public static Shape Spear(this MeshBuilder m, Color pennon) => m.Group(spear =>
    {
        // The shaft runs from -0.75 to 1.45, so it overlaps the head, which starts at 1.3, and
        // leaves no gap.
        spear.Cylinder(Wood, 0.07f, 2.2f, 4).At(0, -0.75f, 0);
        spear.Blade(Steel, 0.16f, (0, 1.3f), (0.25f, 1.6f), (0, 2.3f), (-0.25f, 1.6f)).FadeUp(White);
        spear.Blade(pennon, 0.06f, (0, 1.35f), (0.65f, 1.05f), (0, 0.95f));
    });

    public static Shape GreatAxe(this MeshBuilder m) => m.Group(axe =>
    {
        axe.Cylinder(DarkWood, 0.08f, 2.1f, 5).At(0, -0.55f, 0);
        // The limit of 0.6 lies between the corners at 0.52 and those at 0.76 and 0.78, which
        // keeps the white to the cutting edge. Mirror comes last because the test would miss a
        // copy at negative x.
        axe.Blade(Steel, 0.2f, (0.05f, 1.05f), (0.52f, 0.62f), (0.76f, 0.95f), (0.78f, 1.45f), (0.52f, 1.8f), (0.05f, 1.4f))
            .Paint(White, point => point.X > 0.6f)
            .Mirror();
        axe.Gem(Orange, 0.2f, 0.9f).At(0, 1.3f, 0);
    });

    public static Shape RuneSword(this MeshBuilder m, Color light) => m.Group(sword =>
    {
        sword.Blade(light.Shade(0.6f), 0.2f, (-0.17f, 0.25f), (0.17f, 0.25f), (0.27f, 1.7f), (0, 2.2f), (-0.27f, 1.7f))
            .FadeUp(light).Mottle(0.2f).Glow(0.8f).Outlined();
        sword.Extrude(Gold, 0.2f, (0, 0.1f), (0.34f, 0.14f), (0.52f, 0.52f), (0.26f, 0.32f), (0, 0.42f)).Mirror();
        sword.Box(Plum, 0.12f, 0.5f, 0.12f).At(0, -0.1f, 0);
        sword.Gem(Gold, 0.13f, 0.26f).At(0, -0.4f, 0);
    });

    public static Shape Buckler(this MeshBuilder m, Color face, Color rim, float radius) => m.Group(shield =>
    {
        // The shield is built lying flat, face up, and the closing turn of 90 brings +y round to
        // +z. Only the widths follow the radius; the thicknesses are fixed.
        shield.Cylinder(rim, radius, 0.1f);
        shield.Cone(face, radius * 0.8f, 0.1f, 8).At(0, 0.1f, 0).NoOutline();
        shield.Cone(Steel, radius * 0.3f, 0.28f, 5).At(0, 0.1f, 0).NoOutline();
    }).Turn(90, 0, 0);

    public static Shape KiteShield(this MeshBuilder m, Color field, Color rim) => m.Group(shield =>
    {
        (float, float)[] outline = [(0, 0.66f), (0.48f, 0.5f), (0.44f, -0.2f), (0, -0.72f), (-0.44f, -0.2f), (-0.48f, 0.5f)];
        shield.Extrude(rim, 0.12f, outline);
        // Shrinking the same outline leaves a border of the rim colour showing all round the
        // field.
        shield.Patch(field, 6, outline).Scale(0.78f, 0.8f, 1);
        shield.Star(rim, 0.27f, 4).At(0, 0.06f, 0.08f).NoOutline();
    });

    /// <summary>A bomb around the origin, its fuse alight.</summary>
    public static Shape Bomb(this MeshBuilder m, float radius) => m.Group(bomb =>
    {
        // The parts are sized for a ball of radius 1 and scaled together at the end, so a radius
        // of 0.38 puts the foot of the flame at 1.25 * 0.38 = 0.475.
        bomb.Ball(Color.Hex(0x2B2A45), 1).FadeUp(Color.Hex(0x5A5C82));
        bomb.Spot(White, 0.36f, 0.28f, sides: 5).OnBall(1, -15, 35).Glow(0.6f);
        bomb.Cylinder(Bronze, 0.32f, 0.35f, 5).At(0, 0.9f, 0);
        bomb.Blaze(Fire, FireCore, 0.32f, 0.95f).At(0, 1.25f, 0);
    }).Scale(radius);

    /// <summary>A gun barrel that points up from its breech at the origin, with embers in its mouth.</summary>
    public static Shape Cannon(this MeshBuilder m, Color metal, Color embers, float radius, float length) => m.Group(gun =>
    {
        // The gold limit of 0.76 sits just above the ring at 0.75, so the flared muzzle is gold
        // and the long barrel below keeps its metal.
        gun.Lathe(metal, 7, (radius, 0), (radius * 0.8f, length * 0.75f), (radius * 1.12f, length * 0.8f), (radius * 1.12f, length))
            .Paint(Gold, point => point.Y > length * 0.76f);
        // The two discs sit 0.01 and 0.02 beyond the mouth so that they don't share a plane with
        // it or with each other.
        gun.Disc(Ink, radius * 0.85f, 7).At(0, length + 0.01f, 0);
        gun.Disc(embers, radius * 0.5f, 7).At(0, length + 0.02f, 0).Glow();
    });
}
