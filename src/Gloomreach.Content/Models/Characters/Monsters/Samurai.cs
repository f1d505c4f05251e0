/*
 * Assembles one armoured puppet when the class is first used. The property's chain gives each
 * joint a builder method: Armour for the body, Helmet for the head, SwordArm and Arm for the two
 * arms, and Banners for the tail. Lames is the shared hanging plate, reused at the waist, neck and
 * shoulders with different tilts. Hand ties the arm, the sword and the light together, so moving
 * it moves all three.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>A demon general in red lacquer, with a burning sword.</summary>
internal static class Samurai
{
    /// <summary>
    /// The property below reads Lacquer and Hand as it is initialised, so these fields must be
    /// declared before it.
    /// </summary>
    private static readonly Color Lacquer = Color.Hex(0xE02F3A);
    private static readonly Color Silk = Color.Hex(0x34305A);
    private static readonly Vector3 Hand = new(0.42f, -0.34f, 0.36f);

    public static Puppet Puppet { get; } =
        new Puppet(3, 0.85f, Lacquer, Moves.Of(Idles.Breathe(4), Gaits.Stalk(), Attacks.Draw(), Deaths.Kneel()), 1.9f)
            .Body(0.65f, Armour)
            .Head(1.45f, 0.04f, m => m.Group(Helmet).Turn(-14, 0, 0).At(0, 0.45f, 0))
            .Arms(0.52f, 1.32f, SwordArm, Arm)
            .Legs(0.28f, 0.55f, m =>
            {
                m.Cylinder(Silk, 0.26f, 0.42f, 6, top: 0.18f).At(0, -0.4f, 0);
                // The hip joint is 0.55 up and the foot's base is 0.55 below it, which puts the
                // sole on the ground.
                m.Block(Lacquer, 0.3f, 0.17f, 0.52f).Taper(0.8f).At(0, -0.55f, 0.1f);
            })
            .Tail(1, -0.45f, Banners)
            .Light(Joints.RightArm, Fire.WithAlpha(0.35f), 2.2f, Hand + new Vector3(0.6f, 1.2f, 0.2f));

    private static void Armour(MeshBuilder m)
    {
        m.Lathe(Lacquer, 8, (0.42f, 0.15f), (0.56f, 0.55f), (0.36f, 0.85f));
        m.Cylinder(White, 0.48f, 0.13f).At(0, 0.12f, 0).NoOutline();
        m.Spot(Gold, 0.26f, 0.26f).Turn(18, 0, 0).At(0, 0.42f, 0.5f);
        // Lames hangs from the origin, so the tilt swings its lower edge outwards from the waist
        // before Around spreads five copies 72 degrees apart.
        Lames(m, 0.52f).Turn(-32, 0, 0).At(0, 0.14f, 0.42f).Around(5);
    }

    private static void Helmet(MeshBuilder m)
    {
        m.Ball(White, 0.5f).Glow(0.3f).Outlined();
        m.Glare(Orange, 0.33f).OnBall(0.485f, 27, 2).Mirror();
        m.Block(Lacquer, 0.56f, 0.3f, 0.4f).Taper(1.25f).At(0, -0.47f, 0.28f);
        m.Patch(Ink, 0, (-0.24f, 0.06f), (0.24f, 0.06f), (0.2f, -0.07f), (-0.2f, -0.07f)).At(0, -0.31f, 0.525f);
        m.Teeth(4, 0.1f, 0.1f).Turn(0, 0, 180).At(0, -0.25f, 0.52f);
        m.Spike(White, 0.07f, 0.28f).Turn(10, 0, -20).At(0.26f, -0.34f, 0.52f).NoOutline().Mirror();
        m.Dome(Silk, 0.58f).Scale(1, 0.85f, 1).FadeUp(Iron).At(0, 0.18f, 0);
        // Heading 0 is the face, so the list leaves it open: 85 and 275 are the nearest plates, 85
        // degrees to either side.
        foreach (float heading in (float[])[85, 135, 180, 225, 275])
        {
            Lames(m, 0.56f).Turn(-38, 0, 0).At(0, 0.24f, 0.52f).Yaw(heading);
        }

        // The outline starts at x = 0, so the mirrored half meets it in the middle and the two
        // make one crest.
        m.Extrude(Gold, 0.08f, (0, 0), (0.4f, 0.12f), (0.72f, 0.5f), (0.7f, 1.1f), (0.52f, 0.58f), (0.26f, 0.34f), (0, 0.28f))
            .FadeUp(Yellow).Glow(0.4f).Outlined().Mirror().At(0, 0.22f, 0.56f);
        m.Spot(Lacquer, 0.24f, 0.24f).At(0, 0.38f, 0.62f).Glow(0.6f);
    }

    private static void Arm(MeshBuilder m)
    {
        m.Tube(Silk, 0.16f, 0.14f, Vector3.Zero, Hand);
        m.Ball(Iron, 0.17f, 5).At(Hand);
        Lames(m, 0.56f).Turn(-52, 80, 0).At(0.02f, 0.2f, 0);
    }

    /// <summary>
    /// Draws the plain arm, then a sword modelled upright with its grip round the origin, so that
    /// tilting it pivots in the fist before At carries it to Hand. The puppet's light relies on
    /// this tilt: 1.3 up a blade leaning 28 degrees is about 0.6 across and 1.15 up.
    /// </summary>
    private static void SwordArm(MeshBuilder m)
    {
        Arm(m);
        m.Group(sword =>
        {
            sword.Box(Silk, 0.12f, 0.6f, 0.12f).At(0, -0.1f, 0);
            sword.Cylinder(Gold, 0.22f, 0.07f, 6).At(0, 0.2f, 0);
            sword.Extrude(FireCore, 0.07f, (-0.09f, 0.25f), (0.11f, 0.25f), (0.17f, 1.1f), (0.08f, 1.9f), (-0.2f, 2.3f),
                (-0.12f, 1.8f), (-0.06f, 1.1f))
                .FadeUp(White).Glow(0.9f).Outlined();
            // Repeat sets four flames 0.4 apart, at heights of about 0.4, 0.8, 1.2 and 1.6 along
            // the blade.
            sword.Blaze(HostileRed, Orange, 0.15f, 0.65f).Turn(0, 0, -25).Repeat(4, -0.01f, 0.4f, 0).At(0.1f, 0.4f, -0.04f);
        }).Turn(8, 0, -28).At(Hand);
    }

    /// <summary>
    /// Mirror comes last, so the lean and the sideways offset are both reflected and the poles
    /// spread apart. On the Tail joint, they swing with the tail track that Lunge adds to Draw.
    /// </summary>
    private static void Banners(MeshBuilder m) => m.Group(banner =>
    {
        banner.Cylinder(DarkWood, 0.04f, 2.1f, 4);
        banner.Box(Plum, 0.48f, 0.95f, 0.04f).FadeUp(Violet).At(0.26f, 1.58f, 0).Glow(0.3f).Outlined();
        banner.Star(Gold, 0.21f, 4).At(0.26f, 1.7f, 0).Glow(0.6f);
    }).Sway(0.05f).Turn(-10, 0, -20).At(0.12f, 0, -0.1f).Mirror();

    /// <summary>A hanging guard of overlapping plates with a gilded edge, facing +z.</summary>
    private static Shape Lames(MeshBuilder m, float width) => m.Group(guard =>
    {
        guard.Box(Crimson, width, 0.42f, 0.07f).Taper(0.8f).FadeUp(Lacquer).At(0, -0.21f, 0);
        // The strip is drawn one unit wide so that scaling by width fits any plate: at 0.52 it
        // reaches 0.25 to each side, just within the plate's 0.26. The two copies sit at -0.42 and
        // -0.23.
        guard.Patch(Gold, 4, (-0.48f, 0), (0.48f, 0), (0.48f, 0.06f), (-0.48f, 0.06f))
            .Scale(width, 1, 1).Repeat(2, 0, 0.19f, 0).Taper(0.9f).At(0, -0.42f, 0);
    });
}
