/*
 * Builds two goblins and their mortar as puppets, with the gunpowder gear taken from Armoury's
 * Bomb and Cannon. The goblins share Head, Arm and Foot; Head draws skull, ears, eyes and grin,
 * then calls back for headgear in the same tilted space. Each thrower's bomb is a separate Charm
 * part hung on the right arm, with a light on that same joint. The mortar has neither arms nor
 * legs: its carriage is the body and its painted barrel the head.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The goblins, who love nothing so much as gunpowder.</summary>
internal static class Goblins
{
    /// <summary>
    /// Keep the two hides above the puppets, whose initialisers run later in textual order and read
    /// them at once.
    /// </summary>
    private static readonly Color Hide = Color.Hex(0xA2E63C);
    private static readonly Color OldHide = Color.Hex(0x72C848);
    /// <summary>
    /// Measured from the shoulder. The position of each Charm is worked out from it: the bomber's
    /// shoulder at (0.34, 1) puts the hand at (0.89, 1.02), and a bomb of radius 0.38 centred at
    /// 1.38 rests its underside at 1.0. Move the hand and both bombs must move too.
    /// </summary>
    private static readonly Vector3 RaisedHand = new(0.55f, 0.02f, 0.38f);

    /// <summary>Goggles, a bomb and a keg to refill it from.</summary>
    public static Puppet Bomber { get; } =
        new Puppet(2.3f, 0.8f, Hide, Moves.Of(Idles.Breathe(2), Gaits.Scamper(), Attacks.Throw(), Deaths.Topple()), 1.1f)
            .Body(0.45f, m =>
            {
                m.Lathe(Leather, 6, (0.42f, -0.08f), (0.5f, 0.25f), (0.3f, 0.75f)).FadeUp(Orange);
                m.Box(Gold, 0.24f, 0.2f, 0.08f).At(0, 0.22f, 0.44f).NoOutline();
                // In the paint test "and" binds before "or", so it reads as 0.3 to 0.4, or above
                // 0.8. The first range falls between the rings at 0.25 and 0.42 and gives a
                // stripe; the second takes in the keg's top.
                m.Lathe(Red, 7, (0.32f, 0), (0.42f, 0.25f), (0.42f, 0.42f), (0.42f, 0.6f), (0.32f, 0.85f))
                    .Paint(Straw, point => point.Y is > 0.3f and < 0.4f or > 0.8f).Turn(-12, 0, 0).At(0, 0.1f, -0.62f);
            })
            .Head(1.12f, 0.05f, m => Head(m, Hide, head =>
            {
                head.Dome(Leather, 0.58f).Scale(1.1f, 0.7f, 1).Turn(-20, 0, 0).At(0, 0.2f, -0.04f);
                head.Group(lens =>
                {
                    // A cylinder stands along y, so it is turned to face +z before OnBall seats
                    // the whole lens over the eye.
                    lens.Cylinder(Gold, 0.2f, 0.14f, 6).Turn(90, 0, 0);
                    lens.Spot(Ice, 0.26f, 0.26f, 13, 6).Glow(0.8f);
                }).OnBall(0.55f, 27, 44).Mirror();
            }))
            .Arms(0.34f, 1, m => Arm(m, Hide, Hide, RaisedHand), m => Arm(m, Hide, Hide, new(0.36f, -0.34f, 0.2f)))
            .Part(Joints.Charm, Joints.RightArm, new(1.02f, 1.38f, 0.5f), m => m.Bomb(0.38f))
            .Legs(0.22f, 0.4f, m => Foot(m, OldHide))
            .Light(Joints.Charm, Fire.WithAlpha(0.6f), 0.9f, new(0, 0.6f, 0));

    /// <summary>A stout captain with a battery on his back.</summary>
    public static Puppet Captain { get; } =
        new Puppet(2.9f, 0.9f, OldHide, Moves.Of(Idles.Breathe(), Gaits.Waddle(), Attacks.Throw(), Deaths.Topple(1)), 1.9f)
            .Body(0.45f, m =>
            {
                // Both conditions are needed for the shirt front: the depth test rules out the
                // back, and the width test leaves a strip 0.2 wide.
                m.Lathe(Crimson, 8, (0.72f, -0.12f), (0.76f, 0.3f), (0.64f, 0.65f), (0.35f, 0.95f))
                    .FadeUp(Red).Paint(Parchment, point => point.Z > 0.2f && MathF.Abs(point.X) < 0.1f);
                m.Cylinder(Ink, 0.78f, 0.17f).At(0, 0.12f, 0).NoOutline();
                m.Box(Gold, 0.32f, 0.27f, 0.08f).At(0, 0.2f, 0.73f).NoOutline();
                m.Dome(Gold, 0.26f, 6).Turn(0, 0, -30).At(0.6f, 0.74f, 0).Mirror();
                // The barrel tips back and outwards from its breech behind the waist; Mirror makes
                // the pair.
                m.Cannon(Iron, Fire, 0.3f, 1.75f).Turn(-14, 0, -27).At(0.28f, 0.4f, -0.62f).Mirror();
            })
            .Head(1.28f, 0.15f, m => Head(m, OldHide, head =>
            {
                // This covers the eye on the -x side, which Head has already drawn at the same
                // angles on a ball of 0.56. At 0.61 the patch lies in front of it, and it must not
                // be mirrored.
                head.Spot(Ink, 0.4f, 0.38f).OnBall(0.61f, -27, 8);
                head.Torus(Gold, 0.13f, 0.06f, 6).Turn(90, 0, 0).At(0.85f, -0.14f, 0).NoOutline();
                head.Group(Bicorne).Turn(-14, 0, 6).At(0, 0.3f, 0);
            }))
            .Arms(0.62f, 1.1f, m => Arm(m, Red, OldHide, RaisedHand), m =>
            {
                m.Tube(Red, 0.15f, 0.2f, Vector3.Zero, new(0.36f, -0.28f, 0.2f));
                // The hook begins exactly where the sleeve ends, so the two points have to be
                // changed together.
                m.Tube(Steel, 0.08f, 0, new(0.36f, -0.28f, 0.2f), new(0.5f, -0.42f, 0.42f), new(0.72f, -0.3f, 0.55f),
                    new(0.66f, -0.02f, 0.55f));
            })
            .Part(Joints.Charm, Joints.RightArm, new(1.3f, 1.52f, 0.55f), m => m.Bomb(0.44f))
            .Legs(0.32f, 0.4f, m => Foot(m, DarkIron), m => m.Cylinder(PaleWood, 0.07f, 0.45f, 5, top: 0.16f).At(0, -0.4f, 0.1f))
            .Light(Joints.Charm, Fire.WithAlpha(0.6f), 1, new(0, 0.7f, 0));

    /// <summary>A wheeled mortar, painted to grin.</summary>
    public static Puppet Mortar { get; } =
        new Puppet(2.4f, 1.1f, Bronze, Moves.Of(Idles.Breathe(), Gaits.Scuttle(0.5f), Attacks.Fire(0.7f), Deaths.Burst()))
            .Body(0.55f, m =>
            {
                m.Block(Wood, 1.3f, 0.45f, 1.7f, 0.08f).At(0, -0.25f, -0.1f);
                m.Group(wheel =>
                {
                    // The wood is painted while the wheel still lies flat, since its top becomes
                    // the outer side once it is turned. The axle is 0.55 + 0.03 = 0.58 high for a
                    // radius of 0.6, which brings the wheel down to the ground.
                    wheel.Cylinder(DarkIron, 0.6f, 0.24f).PaintTop(Wood);
                    wheel.Cone(Gold, 0.22f, 0.3f, 5).At(0, 0.24f, 0);
                }).Turn(0, 0, -90).At(0.74f, 0.03f, 0).Mirror();
                m.Bomb(0.3f).At(0.36f, 0.45f, -0.85f).Mirror();
            })
            .Head(0.85f, 0, m => m.Group(gun =>
            {
                gun.Cannon(Color.Hex(0x5FA058), Fire, 0.76f, 1.65f);
                // The yaw follows the placement, so it carries the eye round the barrel instead of
                // turning it on the spot.
                gun.Glare(Yellow, 0.36f).Turn(-6, 0, 0).At(0, 0.8f, 0.68f).Yaw(26).Mirror();
                gun.Patch(Ink, 0, (-0.32f, 0.5f), (0.32f, 0.5f), (0.2f, 0.2f), (-0.2f, 0.2f)).At(0, 0, 0.68f);
                // Turned upside down, the teeth hang from 0.5, the upper edge of the mouth.
                gun.Teeth(4, 0.15f, 0.2f).Turn(0, 0, 180).At(0, 0.5f, 0.68f);
            }).Turn(6, 0, 0).At(0, -0.15f, 0));

    private static void Head(MeshBuilder m, Color hide, Action<MeshBuilder> headgear) => m.Group(head =>
    {
        head.Ball(hide, 0.56f).Scale(1.12f, 0.9f, 1).Glow(0.15f).Outlined();
        head.Group(ear =>
        {
            ear.Blade(hide, 0.16f, (0, -0.16f), (0.35f, -0.16f), (0.82f, 0.3f), (0.2f, 0.24f), (0, 0.12f));
            ear.Patch(Pink, 7, (0.14f, -0.04f), (0.32f, -0.06f), (0.55f, 0.17f), (0.22f, 0.12f));
        }).Yaw(12).At(0.52f, 0.02f, -0.02f).Mirror();
        head.Glare(Yellow, 0.33f).OnBall(0.56f, 27, 8).Mirror();
        head.Spike(hide.Shade(0.85f), 0.13f, 0.36f).Aim(0, 0.1f, 1).At(0, -0.05f, 0.48f).NoOutline();
        head.Group(grin =>
        {
            // The mouth is drawn flat round the origin, then tilted and seated low on the face as
            // one piece.
            grin.Patch(Ink, 0, (-0.32f, 0.1f), (0.32f, 0.1f), (0.17f, -0.1f), (-0.17f, -0.1f));
            // Four teeth, each 0.12 wide and 0.13 apart, start at -0.195 and end at 0.195, which
            // centres the row.
            grin.Patch(White, 1, (-0.06f, 0.1f), (0.06f, 0.1f), (0, -0.04f)).Repeat(4, 0.13f, 0, 0).At(-0.195f, 0, 0).Glow(0.8f);
        }).Turn(-14, 0, 0).OnBall(0.56f, 0, -27);
        // Headgear runs last, inside the group, so it nods with the skull and can cover what is
        // already there.
        headgear(head);
    }).Turn(-14, 0, 0).At(0, 0.45f, 0);

    private static void Bicorne(MeshBuilder m)
    {
        (float, float)[] outline =
            [(-0.98f, 0.05f), (0, -0.04f), (0.98f, 0.05f), (0.6f, 0.36f), (0.3f, 0.72f), (-0.3f, 0.72f), (-0.6f, 0.36f)];
        // Only the depth tapers, from 0.8 at the brim to 0.8 * 0.35 = 0.28 at the top. The trim's
        // z values, 0.38 down to 0.14, follow that slope, as does the badge's tilt of 19 degrees;
        // a new taper needs new values for both.
        m.Extrude(Color.Hex(0x403C78), 0.8f, outline).Taper(1, 0.35f);
        m.Tube(Gold, 0.06f, 0.06f, new(0.98f, 0.05f, 0.38f), new(0.6f, 0.36f, 0.27f), new(0.3f, 0.72f, 0.14f), new(0, 0.73f, 0.14f))
            .NoOutline().Mirror();
        m.Group(badge =>
        {
            badge.Spot(White, 0.32f, 0.28f).Glow(0.7f);
            badge.Spot(White, 0.26f, 0.2f, 0, 4).At(0, -0.13f, 0).Glow(0.7f);
            badge.Spot(Ink, 0.09f, 0.1f, 1, 5).At(0.07f, -0.02f, 0).Mirror();
        }).Turn(-19, 0, 0).At(0, 0.36f, 0.285f);
    }

    private static void Arm(MeshBuilder m, Color sleeve, Color hide, Vector3 hand)
    {
        m.Tube(sleeve, 0.13f, 0.11f, Vector3.Zero, hand);
        m.Ball(hide, 0.18f, 5).At(hand);
    }

    /// <summary>
    /// The foot is set 0.4 below its joint, the same figure that both goblins pass to Legs as the
    /// joint's height.
    /// </summary>
    private static void Foot(MeshBuilder m, Color color) =>
        m.Block(color, 0.34f, 0.42f, 0.6f).Taper(0.6f, 0.35f).Lean(0, -0.12f).Yaw(14).At(0.03f, -0.4f, 0.14f);
}
