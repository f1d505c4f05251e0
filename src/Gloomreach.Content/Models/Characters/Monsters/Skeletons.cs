/*
 * Builds four skeleton puppets from one set of proportions and shared parts. Each property gives
 * its joints a Skull, a pair of arms and Legs made by the helpers here, then adds its own clothes
 * and weapons; three of them also share Cuirass. Wield and Carry pose a weapon or shield that the
 * builder has already made and then draw the arm that holds it. Skull is public because the reaper
 * in Spirits wears it too.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The bone army, from the rank and file to its king.</summary>
internal static class Skeletons
{
    /// <summary>
    /// Joint heights shared by all four puppets, which is what lets the same skull, arms and legs
    /// fit each of them. Size differences come from the constructor's arguments instead.
    /// </summary>
    private const float Hip = 0.62f;
    private const float Neck = 1.42f;
    private const float Shoulder = 1.28f;

    /// <summary>
    /// Livery and Hand are read while the puppets below are being initialised, so these fields have
    /// to stay above them.
    /// </summary>
    private static readonly Color Ivory = Color.Hex(0xFFF6E0);
    private static readonly Color Livery = Color.Hex(0x1FA98C);
    private static readonly Vector3 Hand = new(0.34f, -0.3f, 0.34f);

    /// <summary>Bare bones in a red headscarf.</summary>
    public static Puppet Raider { get; } =
        new Puppet(2.7f, 0.8f, Bone, Moves.Of(Idles.Breathe(2.4f), Gaits.Shamble(), Attacks.Slash(), Deaths.Collapse(0.5f)))
            .Body(Hip, m =>
            {
                // This dark core fills the chest and shows between the ribs, which makes the cage
                // look hollow.
                m.Cylinder(Ink, 0.22f, 0.8f, 5);
                // Repeat makes three ribs 0.19 apart, then Taper and Scale act on the whole stack,
                // so the cage widens upwards as one shape and is flattened front to back. Tapering
                // before Repeat would give three equal ribs.
                m.Cylinder(Bone, 0.3f, 0.12f, 6, top: 0.36f).Repeat(3, 0, 0.19f, 0).Taper(1.25f).Scale(1, 1, 0.8f).At(0, 0.26f, 0);
                m.Cylinder(Crimson, 0.46f, 0.34f, 6, top: 0.3f).FadeUp(Red).At(0, -0.17f, 0);
            })
            .Head(Neck, 0, m => Skull(m, HostileRed, head =>
            {
                head.Dome(Red, 0.65f).Scale(1.04f, 0.8f, 1).Turn(-24, 0, 8).At(0, 0.17f, -0.03f);
                head.Blade(Red, 0.12f, (0, 0), (0.3f, 0.26f), (0.62f, 0.12f), (0.34f, -0.04f))
                    .Turn(0, 25, 15).At(0.5f, 0.2f, -0.3f);
                head.Blade(Red, 0.12f, (0, 0), (0.3f, 0.2f), (0.55f, 0.1f), (0.3f, -0.06f)).Turn(0, 35, -40).At(0.5f, 0.2f, -0.3f);
            }))
            .Arms(0.42f, Shoulder, m => Wield(m, Bone, m.Falchion()), m => Carry(m, Bone, m.Buckler(Wood, Iron, 0.45f)))
            .Legs(0.22f, Hip - 0.08f, m => Leg(m, Bone));

    /// <summary>A spearman in a plumed helmet.</summary>
    public static Puppet Soldier { get; } =
        new Puppet(3.1f, 0.8f, Livery,
            Moves.Of(Idles.Breathe(), Gaits.March(), Attacks.Thrust(), Deaths.Collapse(0.5f)).WithDash(), 1.08f)
            .Body(Hip, m => Cuirass(m, Steel, Livery))
            .Head(Neck, 0, m => Skull(m, HostileRed, head => head.Group(helmet =>
            {
                helmet.Lathe(Iron, 8, (0.8f, -0.04f), (0.63f, 0.1f), (0.52f, 0.4f), (0, 0.62f)).FadeUp(Steel);
                // The plume is drawn in side view and yawed a quarter turn, so it runs from front
                // to back over the helmet. Being inside the helmet's group, it also takes the
                // group's backward tilt.
                helmet.Extrude(Livery, 0.2f, (-0.3f, 0.45f), (-0.42f, 0.85f), (0.05f, 1.08f), (0.6f, 0.9f), (0.9f, 0.35f),
                    (0.45f, 0.35f))
                    .Yaw(90).FadeUp(Ghost);
            }).Turn(-18, 0, 0).At(0, 0.22f, -0.04f)))
            .Arms(0.46f, Shoulder, m => Wield(m, Iron, m.Spear(Livery), 12), m => Carry(m, Iron, m.KiteShield(Livery, Steel)))
            .Legs(0.23f, Hip - 0.08f, m => Leg(m, Iron));

    /// <summary>A horned axeman, half as large again.</summary>
    public static Puppet Champion { get; } =
        new Puppet(2.9f, 0.85f, Orange,
            Moves.Of(Idles.Breathe(), Gaits.Run(0.7f), Attacks.Whirl(), Deaths.Collapse(0.5f)).WithDash(), 1.45f)
            .Body(Hip, m =>
            {
                Cuirass(m, DarkIron, Orange);
                // Pauldrons belong to the body and not to the arms, so they stay still on the
                // shoulders while a blow swings the arms.
                Pauldrons(m, Bronze, Ivory);
            })
            .Head(Neck, 0, m => Skull(m, Orange, head =>
            {
                head.Dome(DarkIron, 0.66f).Scale(1, 0.85f, 1).FadeUp(Iron).Turn(-16, 0, 0).At(0, 0.2f, -0.02f);
                head.Cylinder(Bronze, 0.7f, 0.14f).Turn(-16, 0, 0).At(0, 0.14f, 0);
                // The end radius of 0 brings each horn to a point, and Mirror makes the second
                // one.
                head.Tube(Straw, 0.2f, 0, new(0.5f, 0.36f, 0), new(0.95f, 0.5f, 0), new(1.08f, 0.92f, 0.05f),
                    new(0.85f, 1.3f, 0.1f))
                    .FadeUp(Ivory).Mirror();
                head.Gem(Orange, 0.3f, 0.9f, 5).Scale(1.2f, 1, 0.6f).Turn(-25, 0, 0).At(0, -0.72f, 0.48f);
            }))
            .Arms(0.56f, Shoulder, m => Wield(m, DarkIron, m.GreatAxe(), 30),
                m => Carry(m, DarkIron, m.Buckler(Orange, Bronze, 0.56f)))
            .Legs(0.25f, Hip - 0.08f, m => Leg(m, DarkIron))
            .Tail(1.4f, -0.28f, m => m.Cape(Rust, Straw, 1.35f, 1.05f));

    /// <summary>Crowned, in ermine, with a sword of grave-light.</summary>
    public static Puppet King { get; } =
        new Puppet(3.2f, 0.85f, Violet,
            Moves.Of(Idles.Breathe(4), Gaits.March(0.95f), Attacks.Cleave(), Deaths.Collapse(0.5f, 1)).WithDash(), 1.95f)
            .Body(Hip, m =>
            {
                Cuirass(m, Gold, Plum);
                Pauldrons(m, Gold, Steel);
                m.Gem(Ghost, 0.14f, 0.36f).At(0, 0.42f, 0.42f).Glow();
                // The outline begins at x = 0 and is turned before it is mirrored, so both halves
                // of the collar fan out evenly from the spine.
                m.Extrude(Violet, 0.08f, (0, 0), (0.55f, 0), (1.05f, 0.95f), (0.6f, 0.75f), (0.4f, 1.05f), (0, 0.8f))
                    .FadeDown(Plum).Turn(-25, -18, 0).At(0, 0.72f, -0.42f).Mirror();
            })
            .Head(Neck, 0, m => Skull(m, Ghost, head =>
            {
                head.Crown(0.56f, Crimson, HostileRed).Turn(-12, 0, 6).At(0, 0.34f, -0.05f);
                // The flame starts inside the crown and shares the Ghost colour with the eyes,
                // rune sword and light.
                head.Blaze(Teal, Ghost, 0.26f, 0.95f).At(-0.05f, 0.58f, -0.12f);
            }))
            .Arms(0.56f, Shoulder, m => Wield(m, Plum, m.RuneSword(Ghost)),
                m => Carry(m, Plum, m.KiteShield(Violet, Gold).Scale(1.1f)))
            .Legs(0.25f, Hip - 0.08f, m => Leg(m, Gold))
            .Tail(1.4f, -0.28f, m => m.Cape(Violet, White, 1.9f, 1.25f))
            .Light(Joints.RightArm, Ghost.WithAlpha(0.3f), 2.2f, Hand + new Vector3(0.5f, 1.2f, 0.4f));

    /// <summary>A skull that sits on the origin; what it wears is described about the middle of the cranium.</summary>
    public static void Skull(MeshBuilder m, Color eyes, Action<MeshBuilder> headgear) => m.Group(head =>
    {
        head.Ball(Ivory, 0.6f).Scale(1.05f, 0.92f, 1).Glow(0.2f).Outlined();
        head.Block(Ivory, 0.56f, 0.34f, 0.5f).Taper(1.25f).At(0, -0.6f, 0.24f).Glow(0.2f).Outlined();
        // The eyes sit at 0.575 on a ball of radius 0.6, sunk slightly into the bone.
        head.Glare(eyes, 0.4f).OnBall(0.575f, 27, -4).Mirror();
        head.Patch(Ink, 0, (0, 0.08f), (0.07f, -0.06f), (-0.07f, -0.06f)).At(0, -0.27f, 0.575f);
        // Three gaps between the teeth, at x = -0.15, 0 and 0.15: Repeat steps to the right from
        // the first, and At centres the row.
        head.Patch(Ink, 0, (-0.022f, 0), (0.022f, 0), (0.022f, 0.18f), (-0.022f, 0.18f))
            .Repeat(3, 0.15f, 0, 0).Turn(10, 0, 0).At(-0.15f, -0.59f, 0.505f);
        headgear(head);
    }).Turn(-12, 0, 0).At(0, 0.56f, 0.04f);

    private static void Cuirass(MeshBuilder m, Color plate, Color cloth)
    {
        m.Lathe(plate, 6, (0.34f, 0.15f), (0.52f, 0.55f), (0.34f, 0.82f)).Scale(1.1f, 1, 0.9f);
        m.Cylinder(cloth, 0.56f, 0.42f, 6, top: 0.36f).At(0, -0.22f, 0);
        m.Box(Gold, 0.22f, 0.18f, 0.1f).At(0, 0.17f, 0.34f).NoOutline();
    }

    /// <summary>
    /// The tilt is applied at the origin, then the piece moves out to the shoulder and is mirrored.
    /// Mirroring any earlier would leave both pieces on one side.
    /// </summary>
    private static void Pauldrons(MeshBuilder m, Color plate, Color spike) => m.Group(shoulder =>
    {
        shoulder.Dome(plate, 0.34f, 6);
        shoulder.Spike(spike, 0.12f, 0.42f).At(0, 0.25f, 0);
    }).Turn(0, 0, -42).At(0.6f, 0.6f, 0).Mirror();

    /// <summary>
    /// Poses a weapon in the fist and draws the arm. The weapon is an argument, so it is already in
    /// the builder when this runs; the calls below adjust that Shape in place and their results are
    /// dropped. A larger splay leans the weapon further outwards, from 12 degrees for the spear to
    /// 30 for the great axe.
    /// </summary>
    private static void Wield(MeshBuilder m, Color arm, Shape weapon, float splay = 22)
    {
        // Scaling and turning come before At, so the weapon pivots about its own origin and that
        // point lands exactly in the hand.
        weapon.Scale(1.1f).Turn(6, 0, -splay).At(Hand);
        Arm(m, arm);
    }

    private static void Carry(MeshBuilder m, Color arm, Shape shield)
    {
        // The shield is set 0.18 in front of the hand and a little lower, so that it covers the
        // fist.
        shield.Turn(-14, 24, 0).At(Hand + new Vector3(0, -0.05f, 0.18f));
        Arm(m, arm);
    }

    /// <summary>
    /// Both arms use the same Hand with a positive x, so this code never mirrors anything for the
    /// left side; that is left to the puppet's Arms.
    /// </summary>
    private static void Arm(MeshBuilder m, Color color)
    {
        m.Tube(color, 0.11f, 0.08f, Vector3.Zero, Hand);
        m.Box(Bone, 0.24f, 0.22f, 0.24f).At(Hand);
    }

    /// <summary>
    /// The leg joint is at Hip - 0.08 = 0.54 and the foot's base is 0.54 below it, so the soles
    /// meet the ground. Change Hip and these offsets must change too.
    /// </summary>
    private static void Leg(MeshBuilder m, Color foot)
    {
        m.Cylinder(Bone, 0.09f, 0.5f, 4, top: 0.12f).At(0, -0.48f, 0);
        m.Block(foot, 0.3f, 0.2f, 0.48f).Taper(0.75f, 0.6f).At(0, -0.54f, 0.08f);
    }
}
