/*
 * Builds item models from a Finish, whose colours dress the shapes and whose quality flags switch
 * on extra parts. Each method poses a group around the origin, and the calls on a shape apply in
 * the order written: Turn before At spins a part in place, At before Turn swings it about the
 * group's origin. The three book methods differ only in cover colour and emblem, which they hand
 * to Book as a callback.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The items that are opened, combined or read, posed like the <see cref="GearModels"/>.</summary>
internal static class TreasureModels
{
    public static void Bag(MeshBuilder m, Finish finish) => m.Group(bag =>
    {
        bag.Lathe(finish.Cloth, 10, (0.5f, -0.95f), (0.86f, -0.72f), (0.92f, -0.3f), (0.68f, 0.16f), (0.28f, 0.45f))
            .Jitter(0.03f).Facet().Mottle(0.07f);
        // The neck starts at radius 0.26 where the body ends at 0.28, and the cord's ring at the
        // same height, 0.45, hides that seam. The last point drops from 0.88 to 0.84 to turn the
        // lip inwards.
        bag.Lathe(finish.Cloth.Shade(1.15f), 9, (0.26f, 0.45f), (0.56f, 0.88f), (0.4f, 0.84f)).Jitter(0.06f).Mottle();
        bag.Disc(Ink, 0.36f).At(0, 0.9f, 0);
        Color cord = finish.IsMagical ? finish.Metal : Parchment;
        bag.Torus(cord, 0.33f, 0.16f, 10).At(0, 0.45f, 0);
        bag.Tube(cord, 0.06f, 0.06f, new(0.15f, 0.45f, 0.35f), new(0.45f, 0.3f, 0.5f), new(0.62f, -0.02f, 0.6f));
        // The tassel rises from -0.24 to 0.04, so it swallows the loose end of the cord at -0.02.
        bag.Cone(cord, 0.13f, 0.28f).At(0.64f, -0.24f, 0.66f);
        // An arc, a stem and a dot make a question mark. It sits at z 0.9 because the body bulges
        // to a radius of 0.92.
        bag.Group(mark =>
        {
            mark.Torus(cord, 0.19f, 0.13f, 8, arc: 260).Yaw(-40).Turn(-90, 0, 0).At(0, 0.18f, 0);
            mark.Box(cord, 0.12f, 0.2f, 0.12f).At(0, -0.08f, 0);
            mark.Ball(cord, 0.09f, 6).At(0, -0.32f, 0);
        }).At(0, -0.3f, 0.9f).Glow(0.5f);
        if (finish.IsRare)
        {
            bag.Gem(finish.Jewel, 0.2f, 0.6f, 5).Turn(0, 0, 14).At(-0.1f, 0.98f, 0).Glow(0.6f).Outlined();
        }

        if (finish.IsLegendary)
        {
            // The coin is a finished mesh, so the Finish does not recolour it. Repeat counts the
            // first copy: the two lie at x 0.62 and -0.68.
            bag.Include(PickupMeshes.Coin).Scale(0.5f).Turn(-15, 0, 0).At(0.62f, -0.72f, 0.85f).Repeat(2, -1.3f, 0.02f, 0);
        }
    }).Turn(12, 0, 5);

    public static void Shard(MeshBuilder m, Finish finish) => m.Group(cluster =>
    {
        Color color = finish.Quality switch
        {
            InventoryItemQualityType.Casual => Iron,
            InventoryItemQualityType.Legendary => Fire,
            _ => finish.Cloth,
        };
        // The main crystal is 2.1 tall and the group sinks by 1 at the end, so it runs from -1 to
        // 1.1 before the tilt.
        Crystal(0.42f, 2.1f);
        Crystal(0.26f, 1.2f).Turn(10, 0, 34).At(-0.1f, 0.05f, 0.15f);
        Crystal(0.22f, finish.IsRare ? 1.15f : 0.8f).Turn(14, 0, -36).At(0.1f, 0.05f, 0.2f);

        // Returns the shape so that callers can lean and place it. For radius 0.42 and height 2.1
        // the crystal is widest at 1.43 and then closes to a point.
        Shape Crystal(float radius, float height) =>
            cluster.Lathe(color, 5, (0, 0), (radius * 0.8f, height * 0.2f), (radius, height * 0.68f), (0, height))
                .FadeUp(Color.Lerp(finish.Jewel, White, 0.55f)).Mottle(0.2f, 2).Yaw(15).Glow(0.45f).Outlined();
    }).At(0, -1, 0).Turn(0, 0, 12);

    /// <summary>
    /// Both emblem parts turn by the same 25 degrees about the emblem's origin, so they stay in
    /// line. Change the two angles together.
    /// </summary>
    public static void StoryBook(MeshBuilder m, Finish finish) => Book(m, finish, Teal, emblem =>
    {
        emblem.Blade(White, 0.1f, (0, -0.2f), (0.19f, 0.05f), (0.15f, 0.35f), (0, 0.52f), (-0.15f, 0.3f), (-0.16f, 0))
            .Turn(0, 0, 25);
        emblem.Box(Parchment, 0.05f, 0.8f, 0.12f).At(0, -0.1f, 0).Turn(0, 0, 25);
    });

    public static void StrengthBook(MeshBuilder m, Finish finish) => Book(m, finish, Color.Hex(0xC42B45), emblem =>
    {
        emblem.Blade(White, 0.12f, (-0.11f, -0.2f), (0.11f, -0.2f), (0.12f, 0.36f), (0, 0.56f), (-0.12f, 0.36f));
        emblem.Box(Gold, 0.5f, 0.11f, 0.12f).At(0, -0.22f, 0);
        // The grip spans -0.54 to -0.26 and so runs into the guard, whose lower edge is at -0.275.
        emblem.Box(Gold, 0.11f, 0.28f, 0.1f).At(0, -0.4f, 0);
    });

    public static void ExperienceBook(MeshBuilder m, Finish finish) =>
        Book(m, finish, Color.Hex(0x3F58CF), emblem => emblem.Blade(Yellow, 0.2f, Stars.Outline(5, 0.44f, 0.2f)));

    /// <summary>A summon on a cushion; its better qualities add a jewel, wings of metal and a crown.</summary>
    public static void Companion(MeshBuilder m, UnitType summon, Finish finish)
    {
        m.Group(cushion =>
        {
            cushion.Cylinder(finish.Cloth, 0.62f, 0.2f, 10, top: 0.52f).Mottle(0.06f).Outlined();
            cushion.Torus(finish.Metal, 0.6f, 0.07f, 14).At(0, 0.02f, 0).Glow(0.2f);
            if (finish.IsMagical)
            {
                cushion.Jewel(finish.Jewel, 0.13f).At(0, 0.1f, 0.6f);
            }
        }).Turn(14, 0, 0).At(0, -0.86f, 0);
        if (finish.IsRare)
        {
            // A legendary finish counts as rare too, so the wing length is chosen inside this
            // branch. Mirror adds the wing on the other side.
            m.Pinion(finish.Metal, finish.IsLegendary ? 0.62f : 0.46f).At(0.56f, -0.7f, -0.1f).Mirror();
        }

        m.Group(CharacterArt.PuppetOf(summon).Still).Turn(8, 16, 0).Scale(0.7f).At(0, -0.02f, 0);
        if (finish.IsLegendary)
        {
            // The crown's place is a constant, not measured from the puppet, so a change to the
            // puppet's scale or height needs a change here.
            m.Group(Crown).Scale(1.15f).Turn(0, 0, -12).At(-0.12f, 0.84f, 0);
        }

        void Crown(MeshBuilder crown)
        {
            crown.Cylinder(finish.Metal, 0.26f, 0.14f, 10).Glow(0.3f).Outlined();
            crown.Cone(finish.Metal, 0.07f, 0.2f).At(0.2f, 0.14f, 0).Around(5).Glow(0.3f);
            // The jewel sits at z 0.26, the radius of the band, and at half the band's height.
            crown.Jewel(finish.Jewel, 0.06f).At(0, 0.07f, 0.26f);
        }
    }

    /// <summary>
    /// The book stands in the x-y plane with its spine at +x and its front at +z. Depths are
    /// stacked by hand: the cover ends at 0.27, the inset panel at 0.285, and the emblem starts
    /// from 0.3. An emblem should fit the panel, which is 0.9 by 1.24.
    /// </summary>
    private static void Book(MeshBuilder m, Finish finish, Color cover, Action<MeshBuilder> emblem) => m.Group(book =>
    {
        book.Box(Parchment, 1.22f, 1.56f, 0.36f).Glow(0.3f).Outlined();
        book.Box(cover, 1.36f, 1.74f, 0.1f, 0.03f).At(0, 0, 0.22f).MirrorZ();
        book.Box(cover.Shade(0.75f), 0.24f, 1.76f, 0.58f, 0.08f).At(0.62f, 0, 0);
        // Three bands, at -0.52, 0 and 0.52, each slightly wider and deeper than the spine so that
        // they stand proud of it.
        book.Box(finish.Metal, 0.27f, 0.1f, 0.61f).At(0.62f, -0.52f, 0).Repeat(3, 0, 0.52f, 0).NoOutline();
        book.Box(cover.Shade(0.6f), 0.9f, 1.24f, 0.02f).At(-0.08f, 0, 0.275f).NoOutline();
        book.Group(emblem).At(-0.08f, 0, 0.3f).Glow(0.6f);
        book.Extrude(finish.Cloth, 0.04f, (-0.1f, 0), (0.1f, 0), (0.1f, -0.36f), (0, -0.26f), (-0.1f, -0.36f))
            .At(-0.15f, -0.78f, 0.08f);
        if (finish.IsMagical)
        {
            Corner();
            Corner().Scale(1, -1, 1);
        }

        if (finish.IsRare)
        {
            // The clasp is 0.62 deep and so wraps both covers, which reach 0.27 either way.
            book.Box(finish.Metal, 0.3f, 0.3f, 0.62f, 0.04f).At(-0.62f, 0, 0);
            book.Jewel(finish.Jewel, 0.12f).At(-0.61f, 0, 0.33f);
        }

        // Draws the upper corner; scaling y by -1 gives the lower one. Its edges lie 0.02 outside
        // the cover's.
        Shape Corner() => book.Extrude(finish.Metal, 0.15f, (-0.7f, 0.89f), (-0.3f, 0.89f), (-0.7f, 0.49f)).At(0, 0, 0.23f);
    }).Turn(14, 26, 0).Turn(0, 0, -6);
}
