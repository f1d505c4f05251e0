/*
 * Assembles two beetle puppets from shared parts. Each puppet starts with its size, accent colour
 * and moves, gets its legs from Crawler, and then takes lambdas that draw the body and head about
 * their own joints. Head draws the common skull and calls back for the horns, while WingCase draws
 * one half of the back, which is then needed on both sides. The smaller beetle fixes its wing
 * cases to the body; the larger one hangs them on wing joints.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The spitting beetle and the mother of its brood.</summary>
internal static class Beetles
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the puppets,
    /// which read them while they are being built.
    /// </summary>
    private static readonly Color Chitin = Color.Hex(0x4A3480);
    private static readonly Color Amethyst = Color.Hex(0xD070FF);
    private static readonly Color Emerald = Color.Hex(0x1FC48A);

    public static Puppet Spitter { get; } =
        new Puppet(2, 0.95f, Amethyst, Moves.Of(Idles.Breathe(2), Gaits.Scuttle(), Attacks.Rear(), Deaths.Flip(1.3f)))
            .Crawler(Chitin)
            .Body(0.55f, m =>
            {
                m.Ball(Chitin, 0.7f, 6).Scale(1.1f, 0.5f, 1.3f).At(0, 0, -0.25f);
                // The case covers the +x half only; Mirror supplies the other.
                WingCase(m, Violet, Amethyst, Yellow).At(0, 0.05f, -0.3f).Mirror();
            })
            .Head(0.75f, 0.55f, m => Head(m, Chitin.Shade(1.5f), Poison, head =>
            {
                head.Tube(Straw, 0.17f, 0.07f, new(0, 0.25f, 0.25f), new(0, 0.62f, 0.52f), new(0, 1.05f, 0.45f)).FadeUp(White);
                // The prong leaves the horn at 0.98, just below its end at 1.05, and its mirrored
                // twin makes the fork.
                head.Spike(White, 0.1f, 0.38f).Aim(1, 1.2f, 0).At(0, 0.98f, 0.45f).Mirror();
                head.Tube(Bone, 0.11f, 0, new(0.26f, -0.24f, 0.3f), new(0.36f, -0.28f, 0.62f), new(0.1f, -0.28f, 0.85f)).Mirror();
            }));

    /// <summary>A stag beetle whose gilded wing cases stand open over a clutch of glowing eggs.</summary>
    public static Puppet Broodmother { get; } =
        new Puppet(2.3f, 1.1f, Emerald,
            Moves.Of(Idles.Breathe(), Gaits.Scuttle(0.5f), Attacks.Rear(0.85f), Deaths.Flip(1.4f, 1.1f)), 1.95f)
            .Crawler(Bronze)
            .Body(0.55f, m =>
            {
                m.Ball(Chitin, 0.85f).Scale(1, 0.7f, 1.25f).At(0, 0.15f, -0.4f);
                // The first offset sets the ring's radius, about 0.47, and Around makes four
                // copies about the vertical axis. Only then is the ring moved back over the body;
                // moving it first would spread the eggs round the body's origin.
                Egg(m).At(0.33f, 0.76f, 0.33f).Around(4).At(0, 0, -0.53f);
                Egg(m).At(0, 1.1f, -0.55f);
                m.Dome(Gold, 0.66f).Scale(1.1f, 0.95f, 0.6f).At(0, 0.15f, 0.35f).FadeDown(Bronze);
            })
            .Wings(0.3f, 0.85f, 0.15f, m => m.Group(wing =>
            {
                WingCase(wing, Color.Hex(0x136A78), Emerald, Gold);
                // Repeat steps back from the first spike, giving z = 0.42, 0 and -0.42. The
                // finished wing is set behind its pivot before it is turned, so the turn swings
                // the rear end outwards.
                wing.Spike(Gold, 0.15f, 0.5f).Aim(0.7f, 1, 0).Repeat(3, 0, 0, -0.42f).At(0.42f, 0.68f, 0.42f);
            }).Scale(0.9f, 0.85f, 1).At(0, -0.2f, -0.6f).Turn(0, -26, -6).At(0.12f, 0, 0))
            .Head(0.75f, 0.75f, m => Head(m, Color.Hex(0x25B590), HostileMagenta, head =>
            {
                head.Crown(0.27f, Crimson, HostileMagenta).At(0, 0.4f, 0);
                head.Tube(Bronze, 0.18f, 0, new(0.36f, -0.2f, 0.2f), new(0.82f, -0.3f, 0.55f), new(0.8f, -0.52f, 1.05f),
                    new(0.3f, -0.72f, 1.45f))
                    .FadeUp(Gold).Mirror();
                // The two teeth follow the mandible's outer curve, at z 0.66 and 0.98, and point
                // inwards.
                head.Spike(Yellow, 0.1f, 0.36f).Aim(-1, 0, 0.2f).Repeat(2, -0.02f, -0.14f, 0.32f).At(0.74f, -0.35f, 0.66f).Mirror();
            }))
            .Light(Joints.Body, HostileMagenta.WithAlpha(0.35f), 2.2f, new(0, 1.2f, -0.5f));

    /// <summary>Each leg joint carries a tripod: the outer legs of its own side and the middle leg of the other.</summary>
    private static Puppet Crawler(this Puppet puppet, Color legs) => puppet.Legs(0, 0.5f, m =>
    {
        // The leg is drawn along +x, so 180 sends the middle one to the opposite side. The shift
        // back comes after the yaw to give the three legs one common centre. Feet end at -0.5,
        // matching the height of 0.5 given to Legs; change both together.
        foreach (float heading in (float[])[-38, 180, 42])
        {
            m.Tube(legs, 0.14f, 0.04f, new(0.5f, 0, 0), new(1.15f, 0.2f, 0), new(1.42f, -0.5f, 0))
                .FadeUp(legs.Shade(1.6f)).Yaw(heading).At(0, 0, -0.15f);
        }
    });

    private static Shape Egg(MeshBuilder m) =>
        m.Ball(HostileMagenta, 0.33f, 6).Scale(1, 1.2f, 1).FadeUp(Pink).Glow(0.7f).Outlined();

    private static Shape WingCase(MeshBuilder m, Color rim, Color top, Color spots) => m.Group(half =>
    {
        // Clamping x to zero or more flattens the far half of the dome onto the middle plane:
        // (-0.6, y, z) becomes (0, y, z). The closing shift of 0.035 leaves a seam 0.07 wide
        // between mirrored halves.
        half.Dome(rim, 1, 10).Warp(point => point with { X = MathF.Max(point.X, 0) }).FadeUp(top);
        half.Spot(spots, 0.36f, 0.36f).OnBall(0.985f, 45, 50).Glow(0.5f);
        half.Spot(spots, 0.3f, 0.3f).OnBall(0.985f, 95, 25).Glow(0.5f);
        half.Spot(spots, 0.34f, 0.34f).OnBall(0.985f, 145, 42).Glow(0.5f);
    }).Scale(0.92f, 1, 1.1f).At(0.035f, 0, 0);

    private static void Head(MeshBuilder m, Color shell, Color eyes, Action<MeshBuilder> horns) => m.Group(head =>
    {
        head.Ball(shell, 0.5f).Scale(1.12f, 0.92f, 1);
        head.Glare(eyes, 0.42f).OnBall(0.51f, 33, 8).Mirror();
        // Horns are drawn inside the group, so they share the skull's origin, tilt and placement.
        horns(head);
    }).Turn(-14, 0, 0).At(0, 0.05f, 0.25f);
}
