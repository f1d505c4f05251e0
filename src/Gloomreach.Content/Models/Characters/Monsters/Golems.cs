/*
 * Builds three stone puppets, two that walk and one that floats. The walkers share Face, Fist and
 * Foot, which take their colours as arguments, and the last two return their Shape so that a
 * caller can recolour the finished part. Crusted makes the lava-and-rock balls for the volcano's
 * trunk and shoulders from a radius and a plate count. The floating idol uses none of these
 * helpers and has no legs.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>Things of living stone.</summary>
internal static class Golems
{
    /// <summary>
    /// The puppets read their stone colours while static initialisers run from top to bottom, so
    /// the colours have to come first.
    /// </summary>
    private static readonly Color Granite = Color.Hex(0xD6CDB8);
    private static readonly Color Sandstone = Color.Hex(0xE8B872);
    private static readonly Color Basalt = Color.Hex(0x86585E);
    private static readonly Color Lava = Color.Hex(0xFF6A1A);

    /// <summary>A mossy boulder, nearly all fists.</summary>
    public static Puppet Brute { get; } =
        new Puppet(2.8f, 1.1f, Granite, Moves.Of(Idles.Breathe(4), Gaits.Stomp(), Attacks.Smash(), Deaths.Collapse(1)))
            .Body(0.6f, m =>
            {
                // The order of colouring matters: the earth fades in from below first, and the
                // moss then goes over the upward faces.
                m.Rock(Granite, 0.9f, 3, 7)
                    .Scale(1.1f, 0.95f, 0.85f).Taper(1.25f).At(0, 0.72f, -0.12f).FadeDown(Earth).PaintTop(Green, 0.7f);
                m.Gem(Orange, 0.22f, 0.5f).At(0, 0.5f, 0.62f).Glow();
                Toadstool(m).Turn(-10, 0, 18).At(-0.52f, 1.38f, -0.35f);
            })
            .Head(1.75f, 0.38f, m => Face(m, Granite, Green, Fire))
            .Arms(1.02f, 1.72f, m =>
            {
                m.Rock(Granite, 0.46f, 5).PaintTop(Green, 0.5f).At(0.1f, 0.05f, 0);
                // Mottle here acts on the whole returned arm, joint included, on top of the
                // mottling Fist gives the stone.
                Fist(m, Granite, Earth).Mottle();
            })
            .Legs(0.45f, 0.6f, m => Foot(m, OldBone));

    /// <summary>A floating idol with a single burning eye.</summary>
    public static Puppet Watcher { get; } =
        new Puppet(3.1f, 0.95f, Sandstone, Moves.Of(Idles.Hover(), Gaits.Fly(1), Attacks.Glare(), Deaths.Collapse(0.8f)))
            .Body(1, m =>
            {
                // The teal range of 0.15 to 0.3 falls between the rings at 0.12 and 0.32, so it
                // colours just the band between them. It follows the fade, which would otherwise
                // tint it.
                m.Lathe(Clay, 5, (0, -0.7f), (0.45f, 0), (0.6f, 0.12f), (0.6f, 0.32f), (0.3f, 0.45f))
                    .FadeUp(Sandstone).Paint(Teal, point => point.Y is > 0.15f and < 0.3f);
            })
            .Head(1.5f, 0, m => m.Group(head =>
            {
                head.Box(Sandstone, 1.45f, 1.15f, 1.1f, 0.16f).Taper(0.78f).Mottle();
                head.Block(Teal, 1.25f, 0.16f, 0.98f).At(0, 0.46f, 0);
                head.Spike(Sandstone, 0.68f, 0.6f).Scale(1, 1, 0.85f).At(0, 0.62f, 0);
                head.Extrude(Teal, 0.2f, (0.55f, -0.25f), (0.9f, 0), (1.05f, 0.85f), (0.55f, 0.35f)).FadeUp(Ghost).Mirror();
                head.Gem(HostileRed, 0.16f, 0.4f).At(0, 0.05f, -0.5f).Glow();
                head.Group(eye =>
                {
                    // Turned to face +z and set back by its own depth of 0.14, the bronze ring
                    // ends at z = 0, directly behind the spots. Those are numbered 1 to 3 from the
                    // largest to the smallest, so each shows over the one before.
                    eye.Cylinder(Bronze, 0.5f, 0.14f).Turn(90, 0, 0).At(0, 0, -0.14f);
                    eye.Spot(Ink, 0.82f, 0.82f, 1);
                    eye.Spot(HostileRed, 0.66f, 0.66f, 2).Glow();
                    eye.Spot(FireCore, 0.2f, 0.5f, 3, 6).Glow();
                }).Turn(-6, 0, 0).At(0, -0.05f, 0.62f);
            }).Turn(-12, 0, 0).At(0, 0.55f, 0))
            .Arms(0.85f, 1.5f, m =>
            {
                m.Box(Sandstone, 0.46f, 0.55f, 0.5f, 0.09f).Turn(-20, 0, 14).At(0.25f, -0.42f, 0.25f);
                // The gem repeats the turn of the stone above it, which keeps the two in line;
                // change both together.
                m.Gem(HostileRed, 0.14f, 0.5f).Turn(-20, 0, 14).At(0.33f, -0.76f, 0.38f).Glow();
            })
            .Light(Joints.Head, HostileRed.WithAlpha(0.5f), 1.5f, new(0, 0.65f, 0.8f));

    /// <summary>A walking volcano.</summary>
    public static Puppet Colossus { get; } =
        new Puppet(3, 1.15f, Lava,
            Moves.Of(Idles.Breathe(4.5f), Gaits.Stomp(1.2f), Attacks.Smash(0.9f), Deaths.Collapse(1, 1)), 1.8f)
            .Body(0.6f, m =>
            {
                Crusted(m, 0.92f, 6).Scale(1.1f, 0.95f, 0.85f).Taper(1.2f).At(0, 0.72f, -0.12f);
                m.Star(Yellow, 0.48f, 7).At(0, 0.42f, 0.72f).FadeDown(Lava).Glow();
                m.Group(crater =>
                {
                    crater.Lathe(Basalt, 7, (0.7f, 0), (0.42f, 0.55f), (0.38f, 0.85f))
                        .Jitter(0.05f).Facet().FadeUp(Basalt.Shade(0.6f)).Mottle(0.15f);
                    // The lava is squashed to 0.4 of its height and starts at 0.86, just over the
                    // crater's rim at 0.85.
                    crater.Dome(Lava, 0.34f, 7).Scale(1, 0.4f, 1).At(0, 0.86f, 0).Glow();
                    crater.Blaze(Lava, Yellow, 0.27f, 0.85f).At(0, 0.82f, 0);
                    // The blade points down from the rim. Its tilt pushes the lower tip out from
                    // 0.37 to about 0.56 to follow the widening cone, and Around, coming after the
                    // placement, spreads five streams about the crater's axis.
                    crater.Blade(Lava, 0.12f, (-0.13f, 0), (0.13f, 0), (0, -0.7f))
                        .FadeUp(Yellow).Turn(-16, 0, 0).At(0, 0.88f, 0.37f).Around(5).Glow();
                }).Turn(-14, 0, 0).At(0, 1.25f, -0.45f);
            })
            .Head(1.72f, 0.45f, m =>
            {
                // The lighter shade sets the face off from the brow, which keeps the plain basalt.
                Face(m, Basalt.Shade(1.25f), Basalt, Yellow);
                m.Tube(Lava, 0.16f, 0, new(0.38f, 0.45f, 0.1f), new(0.72f, 0.6f, 0.2f), new(0.72f, 1.1f, 0.25f))
                    .FadeUp(Yellow).Glow(0.7f).Outlined().Mirror();
            })
            .Arms(1.05f, 1.72f, m =>
            {
                Crusted(m, 0.48f, 4).At(0.12f, 0.02f, 0);
                m.Gem(Lava, 0.17f, 0.9f).FadeUp(Yellow).Aim(0.7f, 1, 0).At(0.42f, 0.42f, 0).Glow(0.8f).Outlined();
                // The fade and glow apply to the whole arm, so the lava colour runs from the joint
                // into the stone fist.
                Fist(m, Basalt.Shade(1.2f), Lava).FadeDown(Lava).Glow(0.45f).Outlined();
                // Three knuckles at x = 0.23, 0.46 and 0.69 step back by 0.05 each time, because
                // the fist itself is turned by 15 degrees.
                m.Spike(Yellow, 0.12f, 0.3f).Aim(0.1f, -0.2f, 1).Repeat(3, 0.23f, 0, -0.05f).At(0.23f, -1.02f, 0.76f).Glow();
            })
            .Legs(0.48f, 0.6f, m => Foot(m, Basalt).FadeDown(Lava))
            .Light(Joints.Body, Lava.WithAlpha(0.45f), 2, new(0, 2.4f, -0.7f));

    private static void Face(MeshBuilder m, Color stone, Color brow, Color eyes) => m.Group(head =>
    {
        head.Box(stone, 0.92f, 0.74f, 0.75f, 0.12f).Mottle();
        head.Block(brow, 0.98f, 0.17f, 0.72f).Taper(0.8f).At(0, 0.26f, 0.06f);
        head.Glare(eyes, 0.34f).At(0.21f, 0.07f, 0.385f).Mirror();
        // The jaw juts out below the head, and its upper side takes the eye colour, so the mouth
        // seems lit from within.
        head.Block(stone, 0.95f, 0.26f, 0.5f).Taper(1.12f).At(0, -0.45f, 0.26f).PaintTop(eyes);
        head.Spike(Bone, 0.1f, 0.22f).At(0.4f, -0.2f, 0.46f).NoOutline().Mirror();
    }).Turn(-16, 0, 0).At(0, 0.25f, 0.1f);

    private static Shape Fist(MeshBuilder m, Color stone, Color joint) => m.Group(arm =>
    {
        arm.Tube(joint, 0.24f, 0.24f, new(0.12f, -0.2f, 0), new(0.3f, -0.7f, 0.2f));
        // The box is roughened and faceted about its own centre before it is turned and moved to
        // the end of the joint.
        arm.Box(stone, 0.78f, 0.8f, 0.8f, 0.17f)
            .Taper(0.8f).Jitter(0.04f).Facet().Mottle().Turn(-18, 15, 6).At(0.36f, -0.98f, 0.32f);
    });

    /// <summary>
    /// The drop of 0.6 equals the joint height that both walkers pass to Legs.
    /// </summary>
    private static Shape Foot(MeshBuilder m, Color stone) =>
        m.Slab(stone, 0.6f, 0.62f, 0.75f, 0.15f).Taper(0.8f).At(0, -0.6f, 0.06f);

    private static Shape Toadstool(MeshBuilder m) => m.Group(toadstool =>
    {
        toadstool.Cylinder(Bone, 0.1f, 0.35f, 5);
        toadstool.Dome(Red, 0.32f, 6).Scale(1, 0.75f, 1).At(0, 0.3f, 0);
        // The spots lie on a ball centred at 0.29, near the base of the cap at 0.3. Around then
        // makes three, a third of a turn apart.
        toadstool.Spot(White, 0.13f, 0.11f, sides: 5).OnBall(0.26f, 0, 45).At(0, 0.29f, 0).Around(3);
    });

    /// <summary>A ball of lava that shows between plates of cooled rock.</summary>
    private static Shape Crusted(MeshBuilder m, float radius, int plates) => m.Group(ball =>
    {
        // Everything is sized for a ball of about radius 1 and scaled at the end, so plate
        // thickness grows with the radius.
        ball.Ball(Lava, 0.95f).FadeUp(Gold).Glow().Outlined();
        // Fewer plates must each be wider to cover the ball: six give about 0.59, four give 0.81.
        // A count of zero has no usable width.
        float width = 2.6f / plates + 0.16f;
        // The lower ring starts half a step round, 30 degrees for six plates or 45 for four, so
        // its plates sit under the gaps of the upper ring.
        foreach ((float up, float right) in new[] { (28f, 0f), (-22f, 180f / plates) })
        {
            // A plate starts at 0.76 and is 0.26 thick, so its face reaches 1.02 and stands 0.07
            // proud of the lava at 0.95. The paler top is painted before the turn makes it the
            // outer face.
            ball.Cylinder(Basalt, width * 0.78f, 0.26f, 5, top: width * 0.58f).PaintTop(Basalt.Shade(1.35f)).Turn(90, 0, up)
                .OnBall(0.76f, right, up).Around(plates).Mottle(0.15f);
        }

        // One more plate closes the crown, which the two rings leave open.
        ball.Cylinder(Basalt, 0.58f, 0.25f, 5, top: 0.4f).At(0, 0.78f, 0);
    }).Scale(radius);
}
