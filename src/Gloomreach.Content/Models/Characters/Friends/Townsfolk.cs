/*
 * Builds the merchant and the angel as static Puppets, with the larger pieces in methods that
 * their callbacks run. Arm serves both of them, given other colours and another hand position.
 * Several offsets repeat a sum made elsewhere, such as the eyes' height or the merchant's light,
 * so moving a head or the lantern means changing them too. Colours are laid on in order, and a
 * later Paint covers an earlier one or a fade.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The two who help the hero on his way.</summary>
internal static class Townsfolk
{
    private static readonly Color Tan = Color.Hex(0xF0B080);
    private static readonly Color Fair = Color.Hex(0xFFDDC2);
    private static readonly Color Blonde = Color.Hex(0xFFD45C);
    private static readonly Color Heaven = Color.Hex(0xBFD8FF);

    /// <summary>A round pedlar under a turban and a pack larger than himself.</summary>
    public static Puppet Merchant { get; } =
        new Puppet(3.1f, 1, Teal, Moves.Of(Idles.Breathe(), Gaits.Stomp(0.7f), Attacks.Greet(), Deaths.Topple()), 1.15f)
            .Body(0.3f, m =>
            {
                // Paint tests the centre of a face and colours it whole. The ring from 0.3 to 0.52
                // is centred near 0.41 and turns red, while the one above, near 0.68, can take the
                // parchment front. Moving a profile height can push a ring out of its range.
                m.Lathe(Teal.Shade(0.8f), 10, (0.6f, -0.1f), (0.78f, 0.3f), (0.76f, 0.52f), (0.62f, 0.85f), (0.3f, 1.15f))
                    .FadeUp(Teal)
                    .Paint(Parchment, point => point.Y > 0.5f && point.Z > 0.2f && MathF.Abs(point.X) < 0.1f)
                    .Paint(Red, point => point.Y is > 0.3f and < 0.5f);
                m.Spot(Gold, 0.32f, 0.32f).At(0, 0.42f, 0.76f).Glow(0.4f);
                m.Group(Pack).At(0, 0.3f, -0.9f);
            })
            .Head(1.35f, 0.08f, m => m.Group(MerchantHead).Turn(-10, 0, 0).At(0, 0.42f, 0))
            .Part(Joints.Eyes, Joints.Head, new(0, 1.77f, 0.08f), m => m.EyePair(Wood, 0.19f, 0.55f, 16))
            .Arms(0.6f, 1.15f, m => Arm(m, Parchment, Tan, new(0.42f, -0.1f, 0.42f)),
                m => Arm(m, Parchment, Tan, new(0.42f, -0.3f, 0.25f)))
            .Part(Joints.Charm, Joints.RightArm, new(1.05f, 1.55f, 0.55f),
                m => m.Cylinder(Gold, 0.27f, 0.08f).Turn(90, 0, 0).Glow(0.6f).Outlined())
            .Legs(0.3f, 0.3f, m => m.Tube(Red, 0.2f, 0, new(0, -0.16f, 0.1f), new(0.06f, -0.18f, 0.65f), new(0.1f, 0.05f, 0.88f)))
            .Light(Joints.Body, Gold.WithAlpha(0.55f), 1.8f, new(-1.3f, 1.95f, -0.55f));

    /// <summary>
    /// The eyes hang at 2.31, the head joint's 1.85 plus the 0.46 by which the head is lifted, so
    /// the three change together.
    /// </summary>
    public static Puppet Angel { get; } =
        new Puppet(3.3f, 0.8f, White, Moves.Of(Idles.Hover(4, sweep: 14), Gaits.Fly(1), Attacks.Greet(), Deaths.Vanish()), 1.15f)
            .Body(1.2f, m =>
            {
                // The gold trims are the rings centred at -0.59 and 0.25. Because the robe hangs,
                // its hem sways by the full 0.05 and its neck not at all.
                m.Lathe(Heaven, 10, (0.2f, -0.8f), (0.66f, -0.66f), (0.6f, -0.52f), (0.3f, 0.2f), (0.3f, 0.3f), (0.34f, 0.5f),
                    (0.16f, 0.72f))
                    .FadeUp(White)
                    .Paint(Gold, point => point.Y is (> -0.65f and < -0.52f) or (> 0.2f and < 0.3f))
                    .Glow(0.5f).Outlined().Sway(0.05f, hangs: true);
                m.Star(Gold, 0.15f, 4).At(0, 0.46f, 0.34f).Glow(0.7f);
            })
            .Head(1.85f, 0, m => m.Group(head =>
            {
                head.Maiden(Fair, Blonde);
                // Stretched to a half-height of 0.57 before it is moved, so the lock reaches from
                // about 0.17 down to -0.97 beside the head.
                head.Ball(Blonde, 0.3f, 6)
                    .Scale(0.9f, 1.9f, 1).At(0.48f, -0.4f, -0.12f).FadeDown(Gold).Glow(0.3f).Outlined().Mirror();
            }).Turn(-10, 0, 0).At(0, 0.46f, 0))
            .Part(Joints.Eyes, Joints.Head, new(0, 2.31f, 0), m => m.EyePair(Blue, 0.23f, 0.55f, 8))
            .Part(Joints.Charm, Joints.Head, new(0, 3.2f, -0.15f), m => m.Torus(Yellow, 0.45f, 0.12f).Glow())
            .Arms(0.28f, 1.7f, m => Arm(m, White, Fair, new(0.45f, -0.28f, 0.25f)))
            .Wings(0.2f, 1.6f, -0.3f, Feathers)
            .Light(Joints.Charm, Gold.WithAlpha(0.4f), 2.4f);

    /// <summary>
    /// Modelled around the head's centre, which the caller lifts 0.42 above the joint at 1.35; the
    /// eyes' height of 1.77 is that sum.
    /// </summary>
    private static void MerchantHead(MeshBuilder m)
    {
        m.Ball(Tan, 0.54f, 10).Scale(1.08f, 0.92f, 1).Glow(0.4f).Outlined();
        m.Ball(Color.Hex(0xF08A6A), 0.14f, 6).At(0, -0.08f, 0.56f).Glow(0.3f);
        // One half of the moustache, thinning from 0.13 to a point as it curls outwards; Mirror
        // adds the other.
        m.Tube(White, 0.13f, 0, new(0.03f, -0.2f, 0.52f), new(0.3f, -0.28f, 0.52f), new(0.56f, -0.2f, 0.44f),
            new(0.64f, 0.04f, 0.4f))
            .Glow(0.4f).Outlined().Mirror();
        m.Gem(White, 0.2f, 0.5f, 5).Turn(-25, 0, 0).At(0, -0.5f, 0.42f).Glow(0.3f).Outlined();
        m.Group(turban =>
        {
            // The sine changes sign every 0.29 or so of height, and the share of X slants the
            // bands. Whole faces take one colour, so the stripes follow the facets.
            turban.Lathe(Violet, 10, (0.5f, 0), (0.72f, 0.18f), (0.7f, 0.38f), (0.45f, 0.62f), (0, 0.72f))
                .Paint(Color.Hex(0xC488FF), point => MathF.Sin((point.Y + point.X * 0.5f) * 11) > 0);
            turban.Spot(Gold, 0.36f, 0.42f).At(0, 0.26f, 0.7f).Glow(0.4f);
            turban.Gem(Red, 0.12f, 0.28f).At(0, 0.26f, 0.7f).Glow(0.8f);
            turban.Blade(Ghost, 0.1f, (0, 0), (0.18f, 0.4f), (0.1f, 0.75f), (-0.12f, 0.4f)).Turn(-15, 0, 0).At(0, 0.42f, 0.64f);
        }).Turn(-16, 0, 0).At(0, 0.27f, -0.06f);
    }

    private static void Pack(MeshBuilder m)
    {
        m.Block(Leather, 1.7f, 1.6f, 0.9f, 0.2f).FadeUp(PaleWood);
        // A little larger than the pack, 1.62 against 1.6 and 0.94 against 0.9, so the straps
        // stand out from its surface and do not share it.
        m.Block(DarkWood, 0.16f, 1.62f, 0.94f).At(0.45f, 0, 0).NoOutline().Mirror();
        // Moving it down by 1 centres the roll, so the test picks out both ends, at -1 and 1, and
        // leaves the sides, centred at 0. Only then is it laid along x and lifted; after the turn,
        // Y would no longer run along the roll.
        m.Cylinder(Red, 0.3f, 2, 7)
            .At(0, -1, 0).Paint(Parchment, point => MathF.Abs(point.Y) > 0.9f).Turn(0, 0, 90).At(0, 1.85f, 0);
        m.Tube(DarkWood, 0.05f, 0.04f, new(-0.8f, 0.8f, 0.2f), new(-1, 2.25f, 0.3f), new(-1.35f, 2.1f, 0.35f));
        // The lantern's middle is at 0.3 + 1.5 + 0.16 = 1.96 once the pack is placed, which is
        // where the merchant's light hangs. Move one with the other.
        m.Lathe(FireCore, 5, (0.15f, 0), (0.22f, 0.32f)).At(-1.32f, 1.5f, 0.35f).Glow().Outlined();
        // Starts at 1.82, the lantern's 1.5 plus its height of 0.32.
        m.Cone(Bronze, 0.28f, 0.25f, 5).At(-1.32f, 1.82f, 0.35f);
        m.Lathe(LootGreen, 6, (0.14f, 0), (0.24f, 0.18f), (0.08f, 0.4f), (0.1f, 0.55f))
            .At(1.05f, 1.05f, 0.2f).Glow(0.6f).Outlined();
    }

    private static void Feathers(MeshBuilder m) => m.Group(wing =>
    {
        for (int i = 0; i < 5; i++)
        {
            // From the first feather to the fifth the colour goes from white to pale blue, the
            // length factor from 1.75 to 0.95 and the angle from 42 to -34. The small step back in
            // z keeps overlapping feathers from lying in one plane.
            wing.Blade(Color.Lerp(White, Heaven, i / 4f), 0.14f, (0, 0), (0.55f, -0.13f), (0.88f, -0.09f), (1, 0.05f),
                (0.5f, 0.15f))
                .Scale(1.75f - i * 0.2f, 1.5f, 1).Turn(0, 0, 42 - i * 19).At(0.15f, 0.15f, -i * 0.02f).Glow(0.55f).Outlined();
        }
    }).Yaw(16);

    /// <summary>
    /// The sleeve stops at 0.8 of the way and the hand's radius of 0.14 has to bridge the rest,
    /// which holds for arms up to 0.7 long.
    /// </summary>
    private static void Arm(MeshBuilder m, Color sleeve, Color skin, Vector3 hand)
    {
        m.Tube(sleeve, 0.11f, 0.2f, Vector3.Zero, hand * 0.8f).Glow(0.3f).Outlined();
        m.Ball(skin, 0.14f, 6).At(hand).Glow(0.3f).Outlined();
    }
}
