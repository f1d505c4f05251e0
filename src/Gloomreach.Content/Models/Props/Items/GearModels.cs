/*
 * Models the hero's gear for item pictures, with materials and ornaments taken from a Finish. Each
 * method builds its piece upright around the origin inside a group and then turns the whole group
 * to its pose, so parts are placed without regard to the final angle. The Finish flags are tested
 * with >= up to rare, so better items keep the lesser ornaments and add to them. Both rings go
 * through Ring, which makes the band and calls back for what sits on top.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>What the hero wears and wields, posed for its picture: about two units across, around the origin, seen from +z.</summary>
internal static class GearModels
{
    public static void Robe(MeshBuilder m, Finish finish) => m.Group(robe =>
    {
        robe.Lathe(finish.Cloth, 10, (0.72f, -0.86f), (0.52f, -0.35f), (0.38f, 0), (0.48f, 0.45f), (0.25f, 0.62f)).Mottle()
            .Scale(1, 1, 0.65f);
        robe.Lathe(finish.Metal, 10, (0.78f, -0.98f), (0.73f, -0.82f)).Scale(1, 1, 0.65f);
        // The sleeve is built along y from its shoulder end, so Aim can swing it outwards before
        // At moves it to the shoulder; Mirror then makes the other arm.
        robe.Group(sleeve =>
        {
            sleeve.Cylinder(finish.Cloth.Shade(0.9f), 0.17f, 0.72f, 7, top: 0.29f);
            sleeve.Cylinder(finish.Metal, 0.31f, 0.12f, 7).At(0, 0.7f, 0);
        }).Aim(0.62f, -0.8f, 0.1f).At(0.38f, 0.42f, 0).Mirror();
        robe.Ball(finish.Cloth.Shade(1.12f), 0.38f).Bend(0, -0.15f).Scale(1, 1.05f, 0.9f).At(0, 0.76f, -0.02f);
        // The dark ball pokes out of the front of the hood and reads as an empty, shadowed face.
        robe.Ball(Ink, 0.25f).Scale(1, 1.08f, 0.6f).At(0, 0.72f, 0.2f).NoOutline();
        robe.Extrude(finish.IsMagical ? finish.Metal : Parchment, 0.05f, (-0.1f, 0), (0.1f, 0), (0.22f, -0.86f), (-0.22f, -0.86f))
            .Turn(-15, 0, 0).At(0, 0, 0.25f).NoOutline();
        robe.Cylinder(DarkWood, 0.44f, 0.17f, 10).Scale(1, 1, 0.72f).At(0, -0.08f, 0);
        robe.Jewel(finish.IsMagical ? finish.Jewel : finish.Metal, 0.17f).At(0, 0, 0.34f);
        if (finish.IsRare)
        {
            robe.Dome(finish.Metal, 0.29f).Turn(0, 0, -28).At(0.47f, 0.36f, 0.02f).Mirror();
        }

        // Wings mark the legendary robe alone, whereas staff, boots and rings have them from rare
        // on and enlarge them for legendary.
        if (finish.IsLegendary)
        {
            robe.Pinion(finish.Metal, 0.7f).At(0.5f, 0.52f, -0.15f).Mirror();
        }
    }).Turn(6, 14, 0);

    /// <summary>
    /// Shaft and claws span 2.55 units, from -1.3 to 1.25. Leaning by 42 degrees brings the height
    /// to about 1.9, and the scale to 1.8, which fits the picture.
    /// </summary>
    public static void Staff(MeshBuilder m, Finish finish) => m.Group(staff =>
    {
        Color shaft = finish.IsMagical ? finish.Cloth : Wood;
        Color claws = finish.IsMagical ? finish.Metal : Wood;
        staff.Tube(shaft, 0.09f, 0.13f, new(0, -1.3f, 0), new(0.03f, -0.6f, 0), new(-0.03f, 0, 0), new(0, 0.45f, 0));
        // Wraps 0.11 high at steps of 0.14 leave 0.03 of the shaft showing between them.
        staff.Cylinder(Parchment, 0.15f, 0.11f, 6).At(0, -0.52f, 0).Repeat(3, 0, 0.14f, 0);
        staff.Gem(finish.Metal, 0.17f, 0.42f, 6).At(0, -1.25f, 0);
        staff.Lathe(finish.Metal, 6, (0.14f, 0.16f), (0.25f, 0.3f), (0.17f, 0.44f));
        // The claw bends out to 0.47 and back in to 0.28, so that with its mirror image it cradles
        // the gem at 0.95.
        staff.Tube(claws, 0.12f, 0.03f, new(0, 0.36f, 0), new(0.38f, 0.58f, 0), new(0.47f, 0.92f, 0), new(0.28f, 1.25f, 0))
            .Mirror();
        staff.Gem(finish.Jewel, finish.IsMagical ? 0.31f : 0.24f, finish.IsMagical ? 0.95f : 0.66f, 6)
            .FadeUp(White).Mottle(0.2f).At(0, 0.95f, 0).Glow(0.6f).Outlined();
        if (finish.IsRare)
        {
            staff.Jewel(finish.Jewel, 0.12f).At(0, 0.3f, 0.22f);
            staff.Pinion(finish.IsLegendary ? White : finish.Metal, finish.IsLegendary ? 0.8f : 0.52f).Turn(0, 0, -22)
                .At(0.2f, 0.38f, -0.1f).Mirror();
        }
    }).Turn(0, 12, 0).Turn(0, 0, 42).Scale(0.95f);

    public static void Boots(MeshBuilder m, Finish finish)
    {
        // The rear boot is darker, higher and further back, which keeps the pair apart in the
        // picture.
        Boot(finish.Cloth.Shade(0.8f)).At(-0.42f, 0.14f, -0.7f);
        Boot(finish.Cloth).At(0.28f, -0.1f, 0.1f);

        Shape Boot(Color leather) => m.Group(boot =>
        {
            boot.Lathe(leather, 8, (0.36f, -0.62f), (0.3f, -0.1f), (0.38f, 0.5f)).Mottle(0.06f);
            boot.Ball(leather, 0.34f).Scale(1.5f, 0.82f, 1).At(-0.36f, -0.5f, 0);
            boot.Cone(finish.IsRare ? finish.Metal : leather, 0.19f, 0.42f).Aim(-1, 0.8f, 0).At(-0.7f, -0.55f, 0);
            boot.Box(DarkWood, 1.2f, 0.15f, 0.66f, 0.06f).At(-0.22f, -0.72f, 0);
            boot.Lathe(finish.IsMagical ? finish.Metal : Parchment, 8, (0.43f, 0.38f), (0.48f, 0.72f), (0.34f, 0.72f));
            // The disc lies 0.01 above the cuff's rim at 0.72; any lower and the cuff would hide
            // the opening.
            boot.Disc(Ink, 0.33f, 8).At(0, 0.73f, 0);
            boot.Cylinder(DarkWood, 0.335f, 0.14f).At(0, -0.2f, 0).NoOutline();
            boot.Jewel(finish.IsMagical ? finish.Jewel : finish.Metal, 0.15f, 4).At(0, -0.13f, 0.33f);
            if (finish.IsRare)
            {
                // There is no Mirror here: the wing is put on the +z side, which faces the viewer.
                boot.Pinion(White, finish.IsLegendary ? 0.85f : 0.55f).At(0.12f, 0, 0.38f);
            }
        }).Turn(0, 18, 0).Turn(14, 0, 0);
    }

    public static void RingOfDamage(MeshBuilder m, Finish finish) => Ring(m, finish, finish.Metal, crown =>
    {
        crown.Cylinder(finish.Metal, 0.22f, 0.25f, 6, top: 0.4f).At(0, -0.22f, 0);
        // Below magical quality the gem shrinks to 0.8, so size as well as colour shows the grade.
        crown.Lathe(HostileRed, 6, (0.25f, -0.05f), (0.52f, 0.26f), (0.3f, 0.52f))
            .Mottle(0.25f).PaintTop(Pink, 0.95f).Scale(finish.IsMagical ? 1 : 0.8f).Glow(0.5f).Outlined();
    });

    public static void RingOfUndeadHate(MeshBuilder m, Finish finish) => Ring(m, finish, finish.Cloth, crown =>
        crown.Group(skull =>
        {
            skull.Ball(Bone, 0.48f, 10).Scale(1, 0.9f, 0.9f).Glow(0.2f).Outlined();
            // Starting at -0.16 with steps of 0.16 puts the three teeth at -0.16, 0 and 0.16,
            // centred under the skull.
            skull.Box(Bone, 0.14f, 0.3f, 0.3f, 0.03f).At(-0.16f, -0.42f, 0.2f).Repeat(3, 0.16f, 0, 0);
            skull.Ball(Ink, 0.16f, 6).Scale(1, 1, 0.5f).At(0.19f, -0.05f, 0.37f).Mirror().NoOutline();
            skull.Ball(finish.Jewel, 0.07f, 6).At(0.18f, -0.06f, 0.44f).Mirror().Glow();
            skull.Extrude(Ink, 0.04f, (0, -0.16f), (0.06f, -0.28f), (-0.06f, -0.28f)).At(0, 0, 0.39f).NoOutline();
        }).Turn(-14, 0, 0).At(0, 0.16f, 0.14f));

    private static void Ring(MeshBuilder m, Finish finish, Color band, Action<MeshBuilder> crown) => m.Group(ring =>
    {
        // Scaling along y before the turn makes the band broader from front to back; after it, the
        // ring would become an oval.
        ring.Torus(band, 0.6f, 0.24f, 14).Scale(1, 1.6f, 1).Turn(90, 0, 0).At(0, -0.3f, 0).Glow(0.2f).Outlined();
        // The crown is drawn around its own origin and set into the top of the band, so a new ring
        // type needs just another callback.
        ring.Group(crown).At(0, 0.48f, 0);
        if (finish.IsMagical)
        {
            ring.Jewel(finish.Jewel, 0.15f).At(0.52f, 0.04f, 0.18f).Mirror();
        }

        if (finish.IsRare)
        {
            ring.Pinion(finish.Metal, finish.IsLegendary ? 0.8f : 0.55f).At(0.32f, 0.32f, -0.05f).Mirror();
        }
    }).Turn(16, 20, 0).Turn(0, 0, 14);
}
