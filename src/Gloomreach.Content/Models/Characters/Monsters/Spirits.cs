/*
 * Builds two puppets that share little but their palette. The reaper borrows the skeletons' skull
 * and passes Hood as its headgear, with Sleeve drawing both arms and Scythe added to one. The
 * totem stacks two Masks on a fixed plinth and holds a glowing orb on the Charm joint, which is
 * the joint that the Fire attack swells.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>What the dungeon's own malice sends: the reaper and the summoning totem.</summary>
internal static class Spirits
{
    private static readonly Color Shroud = Color.Hex(0x4A3C80);
    /// <summary>
    /// Sleeve draws the hand here and the scythe is gripped here, so both follow any change.
    /// </summary>
    private static readonly Vector3 Hand = new(0.5f, -0.25f, 0.4f);

    /// <summary>A hooded skull over rags that fade into grave-light.</summary>
    public static Puppet Reaper { get; } =
        new Puppet(3.2f, 0.8f, Ghost, Moves.Of(Idles.Hover(), Gaits.Fly(1.6f), Attacks.Slash(), Deaths.Vanish()), 1.2f)
            .Body(1.3f, m =>
            {
                m.Lathe(Shroud, 8, (0.66f, -0.5f), (0.46f, 0.1f), (0.56f, 0.45f), (0.25f, 0.7f)).Mottle();
                // Eight pointed rags hang 45 degrees apart, one for each side of the robe above,
                // and start just above its hem at -0.5 so that no gap shows.
                m.Blade(Shroud, 0.12f, (-0.27f, 0), (0, 0.15f), (0.27f, 0), (0, -0.7f)).FadeDown(Ghost).Glow(0.6f).Outlined()
                    .Turn(-14, 0, 0).At(0, -0.46f, 0.58f).Around(8).Sway(0.14f, hangs: true);
                m.Gem(Ghost, 0.12f, 0.3f).At(0, 0.32f, 0.52f).Glow();
            })
            .Head(1.85f, 0.1f, m => m.Group(head => Skeletons.Skull(head, Ghost, Hood)).Scale(0.85f))
            .Arms(0.45f, 1.72f, m =>
            {
                Sleeve(m);
                // Scythe returns nothing, so Group wraps its parts into one Shape that can be
                // turned about the grip and moved to the hand.
                m.Group(Scythe).Turn(6, 0, -20).At(Hand);
            }, Sleeve)
            .Light(Joints.Body, Ghost.WithAlpha(0.35f), 3, new(0, -0.7f, 0));

    /// <summary>Two carved masks below a pair of horns that cradle the orb from which monsters come.</summary>
    public static Puppet Totem { get; } =
        new Puppet(3.9f, 1, Wood, Moves.Of(Idles.Breathe(), Gaits.Scuttle(), Attacks.Fire(), Deaths.Collapse(0.7f)))
            .Part(Joints.Base, Joints.Whole, Vector3.Zero, m =>
            {
                // The plinth hangs from Whole, so it stays put while Body moves. Its height of
                // 0.28 is also the height of the body joint, which stands the lower mask on top of
                // it.
                m.Cylinder(DarkStone, 1.1f, 0.28f, 8, top: 0.95f).FadeUp(Stone).Mottle();
                m.Spike(Bone, 0.15f, 0.6f).Aim(0, 2, 1).At(0, 0.2f, 0.9f).Yaw(45).Around(4);
            })
            .Body(0.28f, m => Mask(m, Wood, Red).At(0, 0.52f, 0))
            .Head(1.35f, 0, m =>
            {
                Mask(m, PaleWood, Teal).Scale(1.08f).At(0, 0.54f, 0);
                // The horns rise to 2.3 above the head joint, while the orb's 3.1 counts from the
                // ground, or 3.1 - 1.35 = 1.75 above that joint, so it floats between them.
                m.Tube(Straw, 0.2f, 0, new(0.4f, 1, 0), new(0.82f, 1.35f, 0), new(0.85f, 1.85f, 0), new(0.5f, 2.3f, 0))
                    .FadeUp(White).Mirror();
            })
            .Wings(0.55f, 1.75f, 0, m =>
            {
                // Three feathers fan out 28 degrees apart. Using the wing joints lets Fire spread
                // them as it does real wings.
                foreach ((Color paint, float angle) in new[] { (Red, 32f), (Gold, 4f), (Teal, -24f) })
                {
                    m.Blade(paint, 0.16f, (0, 0), (0.7f, -0.2f), (1.15f, 0), (0.7f, 0.2f)).Turn(0, 0, angle);
                }
            })
            .Part(Joints.Charm, Joints.Head, new(0, 3.1f, 0), m => m.Ball(HostileMagenta, 0.42f).FadeUp(Pink).Mottle(0.2f).Glow())
            .Light(Joints.Charm, HostileMagenta.WithAlpha(0.6f), 2.6f);

    private static void Hood(MeshBuilder m)
    {
        // Warp flattens everything in front of z = 0.35 to open the hood for the face: a point at
        // 0.84 is pulled back to 0.35, while one at -0.5 stays. Bend follows, so that the cut is
        // made on the upright shape.
        m.Lathe(Shroud, 8, (0.6f, -0.6f), (0.84f, -0.15f), (0.76f, 0.4f), (0.4f, 0.85f), (0, 1.3f))
            .Warp(point => point with { Z = MathF.Min(point.Z, 0.35f) }).Bend(0, -0.6f).FadeUp(Plum);
        m.Torus(Plum, 0.66f, 0.26f, 7, arc: 280).Turn(-80, 0, 0).At(0, -0.06f, 0.36f);
    }

    private static void Sleeve(MeshBuilder m)
    {
        // The sleeve widens towards the cuff and stops at four fifths of the reach, which leaves
        // the bony hand showing.
        m.Tube(Shroud, 0.14f, 0.27f, Vector3.Zero, Hand * 0.8f);
        m.Ball(Bone, 0.16f, 5).At(Hand);
    }

    private static void Scythe(MeshBuilder m)
    {
        // The shaft runs from -1 to 2.1 with the origin as its grip, and the blade joins it near
        // the top.
        m.Cylinder(OldBone, 0.065f, 3.1f, 5).At(0, -1, 0);
        m.Extrude(Ghost, 0.08f, (0.2f, 1.75f), (0.15f, 2.2f), (-0.6f, 2.35f), (-1.35f, 2.1f), (-1.9f, 1.45f), (-1.2f, 1.8f),
            (-0.55f, 1.9f))
            .FadeUp(White).Glow(0.7f).Outlined();
    }

    /// <summary>A drum with a face on both sides, as a totem never turns round.</summary>
    private static Shape Mask(MeshBuilder m, Color wood, Color paint) => m.Group(mask =>
    {
        mask.Box(wood, 1.25f, 1.02f, 1.05f, 0.14f).Mottle();
        // Features are placed from the face's own surface. At moves them out by 0.525, half the
        // block's depth of 1.05, before MirrorZ copies them to the back.
        mask.Group(face =>
        {
            face.Box(paint, 0.58f, 0.16f, 0.16f).Turn(0, 0, 18).At(0.3f, 0.36f, 0.02f).NoOutline().Mirror();
            face.Glare(HostileMagenta, 0.38f).At(0.28f, 0.12f, 0.01f).Mirror();
            face.Spike(Gold, 0.15f, 0.35f).Aim(0, -0.3f, 1).At(0, 0, -0.02f).NoOutline();
            face.Patch(Ink, 1, (-0.42f, -0.16f), (0.42f, -0.16f), (0.36f, -0.42f), (-0.36f, -0.42f));
            face.Teeth(4, 0.18f, 0.2f).At(0, -0.42f, 0.02f);
        }).At(0, 0, 0.525f).MirrorZ();
    });
}
