/*
 * Builds the hero's Puppet from one method per body part, most of them run as mesh callbacks on a
 * joint. The eyes, mouth and crystal are parts of their own, so their positions are worked out
 * from the same constants that shape the head and the staff arm: Neck and FaceCenter for the face,
 * Shoulder, Grip and StaffAxis for the crystal. Change a constant and both sides follow; change a
 * literal in one method and its counterpart may come apart.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The hero: an apprentice in a hat and with a staff that he has yet to grow into.</summary>
internal static class Mage
{
    /// <summary>
    /// The face's radius before scaling. Cheeks, nose, eyes and front locks add or take a little
    /// from it, to lie just above the skin or sink slightly into it.
    /// </summary>
    private const float HeadRadius = 0.62f;
    /// <summary>
    /// Height of the head joint. Parts hung on the head add it to their own offset, as that offset
    /// does not start at the neck.
    /// </summary>
    private const float Neck = 1.36f;

    private static readonly Color Hair = Color.Hex(0xF2782C);
    private static readonly Color Robe = Color.Hex(0x2F7BF0);
    private static readonly Color DeepRobe = Color.Hex(0x2A4FC4);
    private static readonly Color Face = Color.Hex(0xFFD2A8);
    private static readonly Vector3 FaceCenter = new(0, 0.5f, 0.04f);
    /// <summary>
    /// Arms takes only X and Y, but the crystal's position uses the whole vector, so a Z other than
    /// 0 would move the crystal away from the staff.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.36f, 1.2f, 0);
    /// <summary>
    /// The hand's place measured from the shoulder. It ends the sleeve, carries the staff and leads
    /// to the crystal.
    /// </summary>
    private static readonly Vector3 Grip = new(0.46f, -0.2f, 0.34f);
    /// <summary>
    /// Has length 1, so the 1.82 that places the crystal is a true distance along the staff.
    /// </summary>
    private static readonly Vector3 StaffAxis = new Vector3(0.2f, 1, 0.1f).Normalized();

    /// <summary>
    /// Stays below the fields above, since static initialisers run in written order and this one
    /// reads them; FaceCenter or Grip would otherwise still be zero. The crystal's place comes to
    /// (0.82, 1, 0.34) for the hand plus 1.82 along the axis, about (1.18, 2.78, 0.52).
    /// </summary>
    public static Puppet Puppet { get; } =
        new Puppet(2.8f, 0.7f, Robe, Moves.Of(Idles.Breathe(), Gaits.Run(0.44f), Attacks.Cast(), Faint()))
            .Body(0.5f, Tunic)
            .Head(Neck, 0, Head)
            .Part(Joints.Eyes, Joints.Head, FaceCenter + new Vector3(0, Neck, 0),
                m => m.EyePair(Color.Hex(0x38A8FF), 0.29f, HeadRadius + 0.005f, 5))
            .Part(Joints.Jaw, Joints.Head, new(0, Neck + 0.345f, 0.63f), Smile)
            .Arms(Shoulder.X, Shoulder.Y, StaffArm, FreeArm)
            .Legs(0.21f, 0.45f, Boot)
            .Tail(1.3f, -0.24f, Cloak)
            .Part(Joints.Charm, Joints.RightArm, Shoulder + Grip + StaffAxis * 1.82f, Crystal)
            .Light(Joints.Charm, HeroCyan.WithAlpha(0.55f), 1.7f);

    /// <summary>He falls like anybody else, but his smile turns upside down.</summary>
    private static AnimationClip Faint() => Deaths.Topple().Turn(Joints.Jaw, Curves.Hold(30, 0, 180));

    /// <summary>
    /// Drawn around its own origin, so the half turn that Faint gives the jaw joint flips it in
    /// place.
    /// </summary>
    private static void Smile(MeshBuilder m) =>
        m.Patch(Crimson, 0, (-0.1f, 0.025f), (0.11f, 0.04f), (0.06f, -0.04f), (0, -0.06f), (-0.06f, -0.04f)).Turn(15, 0, 0);

    private static void Tunic(MeshBuilder m)
    {
        m.Lathe(DeepRobe, 10, (0.57f, -0.1f), (0.44f, 0.25f), (0.38f, 0.6f), (0.26f, 0.85f)).FadeUp(Robe);
        m.Cylinder(Gold, 0.62f, 0.11f, 10, top: 0.58f).At(0, -0.19f, 0);
        m.Cylinder(Leather, 0.47f, 0.14f, 10, top: 0.44f).At(0, 0.22f, 0).NoOutline();
        m.Box(Gold, 0.2f, 0.19f, 0.06f).At(0, 0.29f, 0.44f).NoOutline();
        // The tilt follows the robe, whose radius falls from 0.57 to 0.44 over a height of 0.35, a
        // slope of about 20 degrees.
        m.Patch(Parchment, 0, (-0.06f, 0.33f), (0.06f, 0.33f), (0.17f, 0), (-0.17f, 0)).Turn(-21, 0, 0).At(0, -0.09f, 0.555f);
        // The book is tilted, moved out in front and only then yawed, so Yaw swings it around the
        // body to the hip, near x = -0.44, z = 0.34.
        m.Group(book =>
        {
            book.Box(Crimson, 0.32f, 0.38f, 0.13f);
            // Slightly taller than the cover and shifted sideways, so the pages show: 0.14 + 0.025
            // = 0.165 against the cover's 0.16.
            book.Box(Parchment, 0.28f, 0.39f, 0.07f).At(0.025f, 0, 0).NoOutline();
            book.Spot(Gold, 0.16f, 0.16f, 6, 4);
        }).Turn(-16, 0, 10).At(0, 0.08f, 0.56f).Yaw(-52);
        m.Lathe(Red, 8, (0.33f, 0.66f), (0.45f, 0.76f), (0.36f, 0.92f));
        m.Blade(Red, 0.1f, (-0.07f, 0), (0.09f, 0), (0.15f, -0.3f), (-0.06f, -0.37f))
            .Turn(-16, -20, -8).At(-0.15f, 0.74f, 0.41f).NoOutline();
    }

    private static void Head(MeshBuilder m) => m.Group(head =>
    {
        head.Ball(Face, HeadRadius, 12).Scale(1.06f, 0.92f, 1).Glow(0.74f).Outlined();
        head.Gem(Face, 0.13f, 0.34f).Aim(1, 0.45f, -0.2f).At(0.68f, -0.06f, 0).Glow(0.3f).Outlined().Mirror();
        head.Spot(Pink, 0.19f, 0.11f).OnBall(HeadRadius + 0.005f, 41, -17).Glow(0.6f).Mirror();
        head.Gem(Skin, 0.05f, 0.08f).OnBall(HeadRadius - 0.01f, 0, -10).Glow(0.3f);
        head.Group(Locks);
        head.Group(Hat).Scale(0.84f, 1, 0.84f).Turn(-9, 0, -5).At(0, 0.46f, -0.04f);
    }).Turn(-6, 0, 0).At(FaceCenter);

    private static void Locks(MeshBuilder m)
    {
        m.Ball(Hair.Shade(0.85f), 0.64f, 8).Scale(1.08f, 0.85f, 0.9f).At(0, 0.04f, -0.17f).FadeUp(Hair);
        m.Dome(Hair.Shade(0.9f), 0.65f, 12).Scale(1.06f, 0.92f, 1).Turn(-32, 0, 0).Glow(0.25f);
        // Five locks across the back, at 132 to 228 degrees around the head. The outer ones sit
        // closer in, at 0.68 against 0.72, and slant up to 12 degrees.
        for (int i = -2; i <= 2; i++)
        {
            m.Blade(Hair, 0.2f, (-0.2f, 0.05f), (0, 0.2f), (0.2f, 0.05f), (0, -0.5f))
                .Turn(-14, 0, i * 6).OnBall(0.72f - (Math.Abs(i) * 0.02f), 180 + (i * 24), -2).Glow(0.25f);
        }

        (float Right, float Up, float Length, float Slant)[] locks =
            [(-46, 31, 0.3f, -16), (-20, 37, 0.27f, -28), (6, 38, 0.3f, -22), (34, 35, 0.27f, 24), (62, 20, 0.42f, 4),
                (-66, 18, 0.42f, -4)];
        foreach ((float right, float up, float length, float slant) in locks)
        {
            // The length moves only the lowest point, so short and long locks keep the same root.
            // The slant is applied before OnBall sets the lock on the head.
            m.Blade(Hair, 0.16f, (-0.17f, 0.06f), (0, 0.16f), (0.17f, 0.06f), (0, -length))
                .Turn(8, 0, slant).OnBall(HeadRadius + 0.02f, right, up).Glow(0.25f);
        }
    }

    private static void Hat(MeshBuilder m)
    {
        // The brim turns up in front and behind, or from the game's camera it would hide all that is below it.
        m.Lathe(DeepRobe, 12, (0.5f, -0.02f), (0.98f, -0.05f), (0.98f, 0.01f), (0.55f, 0.12f))
            .PaintTop(Robe)
            .Warp(point => point with { Y = point.Y - point.X * point.X * 0.12f + point.Z * point.Z * 0.24f });
        // FadeUp goes before Warp because it reads heights, and the curl brings the tip down to
        // about 0.85.
        m.Lathe(Robe, 10, (0.58f, 0.06f), (0.46f, 0.42f), (0.31f, 0.75f), (0.2f, 1.02f), (0.11f, 1.3f), (0, 1.62f))
            .FadeUp(Color.Hex(0x62A8FF))
            .Warp(Curl);
        m.Cylinder(Gold, 0.61f, 0.17f, 10, top: 0.55f).At(0, 0.09f, 0).NoOutline();
        m.Star(Yellow, 0.21f).Turn(-18, 0, 8).At(0, 0.27f, 0.58f).Glow(0.6f);
        // Runs through the same Curl as the cone, so it stays at the tip: (0, 1.6, 0) lands near
        // (-0.88, 0.87, 0).
        m.Ball(Gold, 0.11f, 6).At(Curl(new Vector3(0, 1.6f, 0))).Glow(0.3f).Outlined();
    }

    /// <summary>Folds the upper part of the hat over to one side.</summary>
    private static Vector3 Curl(Vector3 point)
    {
        var knee = new Vector3(0, 0.7f, 0);
        // The angle grows by 88 degrees for each unit above the knee: about 28 at 1.02 and 81 at
        // 1.62. Max holds it at zero below the knee, so the lower hat stays put and the bend
        // starts without a break.
        return Vector3.Transform(point - knee, Rotations.Euler(0, 0, MathF.Max(0, point.Y - knee.Y) * 88)) + knee;
    }

    private static void StaffArm(MeshBuilder m)
    {
        Sleeve(m, Grip);
        // Built upright with the hand at the origin, then aimed and moved as one. The crystal's
        // 1.82 falls between the prongs, which run from 1.28 to 2.2.
        m.Group(staff =>
        {
            staff.Tube(Wood, 0.05f, 0.085f, new(0, -0.92f, 0), new(0.02f, 0.2f, 0), new(-0.04f, 0.8f, 0), new(0, 1.25f, 0))
                .FadeUp(PaleWood);
            staff.Lathe(Gold, 6, (0.08f, 1.1f), (0.15f, 1.2f), (0.09f, 1.34f));
            // Mirrored while the staff is still upright, so the prongs pair up across the staff
            // and not across the body.
            staff.Tube(Gold, 0.09f, 0, new(0, 1.28f, 0), new(0.3f, 1.45f, 0), new(0.42f, 1.8f, 0), new(0.26f, 2.2f, 0)).Mirror();
        }).Aim(StaffAxis.X, StaffAxis.Y, StaffAxis.Z).At(Grip);
    }

    private static void FreeArm(MeshBuilder m) => Sleeve(m, new Vector3(0.36f, -0.38f, 0.14f));

    /// <summary>
    /// Places everything as a share of the way to the hand. The cuff starts at 0.64, inside the
    /// sleeve's end at 0.66, and stops at 0.76; the hand's radius of 0.15 covers the rest only
    /// while the arm is no longer than about 0.62.
    /// </summary>
    private static void Sleeve(MeshBuilder m, Vector3 hand)
    {
        m.Tube(Robe, 0.12f, 0.2f, Vector3.Zero, hand * 0.66f);
        m.Tube(Gold, 0.21f, 0.22f, hand * 0.64f, hand * 0.76f).NoOutline();
        m.Ball(Face, 0.15f, 6).At(hand).Glow(0.3f).Outlined();
    }

    private static void Boot(MeshBuilder m)
    {
        m.Cylinder(DarkWood, 0.13f, 0.35f, 6).At(0, -0.35f, 0);
        // The leg joint is 0.45 up, so this offset brings the boot down to the ground. Being
        // stretched before it is moved, it keeps the 0.1 forward.
        m.Dome(Leather, 0.19f, 6).Scale(1, 1.15f, 1.5f).At(0, -0.45f, 0.1f);
    }

    private static void Cloak(MeshBuilder m)
    {
        m.Cape(Red, Gold, 1.4f, 1);
        m.Star(Gold, 0.2f).Turn(24, 0, 0).At(0, -0.5f, -0.38f).NoOutline();
    }

    /// <summary>
    /// Mottle follows FadeUp, which sets the topmost points to pure white and would wipe out
    /// shading done earlier.
    /// </summary>
    private static void Crystal(MeshBuilder m) =>
        m.Gem(HeroCyan, 0.25f, 0.8f, 6).FadeUp(White).Mottle(0.18f).Glow(0.8f).Outlined();
}
