/*
 * Builds the three summoned creatures as static Puppets, each a chain of joints, mesh-building
 * callbacks, moves and sometimes a light. A callback models its part around its own origin, and
 * the numbers beside it place the joint. Within a callback the order of calls matters, because
 * each Shape method changes the points at once and about the origin: turn or scale first, then
 * move, then copy with Mirror or Around.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The hero's summons. They fly, so each is centred on its origin.</summary>
internal static class Familiars
{
    private static readonly Color Fair = Color.Hex(0xFFDDC2);
    /// <summary>
    /// Stays above the puppets: static fields are set in the order they are written, and the
    /// whelp's initialiser reads Sky.Hide directly.
    /// </summary>
    private static readonly DragonBreed Sky = new(Color.Hex(0x38B6F5), Color.Hex(0xFFF0B8), Gold, Color.Hex(0xB8F4FF), HeroCyan);

    public static Puppet Fairy { get; } =
        new Puppet(2.2f, 0.6f, Pink,
            Moves.Of(Idles.Hover(2, 5), Gaits.Fly(0.2f), Attacks.Cast().Flapping(2), Deaths.Vanish()), 0.72f)
            .Body(-0.3f, m =>
            {
                m.Cylinder(Green, 0.22f, 0.45f, 6, top: 0.16f);
                // The leaf hangs down from y = 0, so turning it by -42 swings its tip about 0.37
                // forward in z. At then moves it off the axis before Around copies it every 60
                // degrees; moved afterwards, the whole ring would shift instead.
                m.Blade(LootGreen, 0.1f, (0, 0.05f), (0.2f, -0.22f), (0, -0.55f), (-0.2f, -0.22f))
                    .Turn(-42, 0, 0).At(0, 0.1f, 0.15f).Around(6);
                m.Cone(Fair, 0.1f, 0.6f, 4).Aim(0, -1, -0.2f).At(0.11f, -0.1f, 0).Mirror();
            })
            .Head(0.12f, 0, m => m.Group(head =>
            {
                head.Maiden(Fair, Pink);
                // Glow also switches the outline off, so Outlined has to come after it.
                head.Ball(Pink, 0.26f, 6).At(0.48f, 0.52f, -0.12f).Glow(0.3f).Outlined().Mirror();
                head.EyePair(Green, 0.26f, 0.55f, -2);
            }).Turn(-12, 0, 0).At(0, 0.46f, 0))
            .Arms(0.18f, 0.02f, m =>
            {
                m.Tube(Fair, 0.07f, 0.08f, Vector3.Zero, new(0.35f, -0.1f, 0.25f));
                // A step of 0.6 along this direction from the hand ends near (0.65, 0.38, 0.4),
                // and the star sits just beyond. Move the hand or the aim and the star has to
                // follow.
                m.Spike(White, 0.05f, 0.6f).Aim(0.6f, 1, 0.3f).At(0.35f, -0.12f, 0.25f);
                m.Star(HeroCyan, 0.22f).At(0.68f, 0.42f, 0.42f).Glow();
            }, m => m.Tube(Fair, 0.07f, 0.08f, Vector3.Zero, new(0.32f, -0.22f, 0.1f)))
            .Wings(0.08f, 0, -0.25f, m => m.Group(wing =>
            {
                // Both blades belong to one group, so its FadeUp measures them together, from
                // about -0.65 to 1, and the colours run on from one to the other.
                wing.Blade(HeroCyan, 0.06f, (0, 0), (0.8f, 0.1f), (1.25f, 0.6f), (1.2f, 1), (0.6f, 0.75f));
                wing.Blade(HeroCyan, 0.06f, (0, 0), (0.35f, -0.55f), (0.8f, -0.65f), (0.8f, -0.15f));
            }).FadeUp(White).Mottle(0.1f).Glow(0.9f).Outlined().Yaw(15))
            .Light(Joints.Body, HeroCyan.WithAlpha(0.18f), 3.2f);

    /// <summary>A hatchling in the hero's colours.</summary>
    public static Puppet Whelp { get; } =
        new Puppet(2.2f, 0.8f, Sky.Hide,
            Moves.Of(Idles.Hover(1.8f, 2), Gaits.Fly(0.35f), Attacks.Spit(0.5f), Deaths.Vanish()), 0.68f)
            .Body(-0.4f, m =>
            {
                Sky.Trunk(m, 0.85f);
                // Scaling comes before At, or the offset would shrink as well: 0.38 would become
                // about 0.25.
                Sky.Leg(m).Scale(0.65f).Turn(20, 15, 0).At(0.38f, -0.3f, 0.25f).Mirror();
            })
            .Head(0.25f, 0.25f, m => m.Group(head =>
            {
                head.Ball(Sky.Hide, 0.7f).Scale(1.08f, 0.92f, 1);
                head.Ball(Sky.Belly, 0.36f, 6).Scale(1.25f, 0.75f, 1).At(0, -0.26f, 0.58f);
                // Measured from the snout's centre this is (0.11, 0.18, 0.25), almost on the
                // surface of a ball with half-axes 0.45, 0.27 and 0.36. Resizing the snout means
                // moving these spots.
                head.Spot(Ink, 0.07f, 0.07f, sides: 5).Turn(-40, 0, 0).At(0.11f, -0.08f, 0.83f).Mirror();
                head.EyePair(Gold, 0.33f, 0.7f, 12, apart: 28);
                head.Group(horns => Sky.SweptHorns(horns, 0.6f)).At(0, 0.2f, 0);
            }).Turn(-12, 0, 0).At(0, 0.45f, 0))
            .Wings(0.3f, 0, -0.15f, m => Sky.Wing(m, 1.35f))
            .Tail(-0.65f, -0.2f, m => Sky.Tail(m, m.Blaze(White, HeroCyan, 0.24f, 0.7f)));

    /// <summary>An orb in a spinning cage of gold.</summary>
    public static Puppet MysticBall { get; } =
        new Puppet(1.4f, 0.5f, HeroCyan, Moves.Of(Idles.Hover(2), Gaits.Fly(), Attacks.Fire(0.4f), Deaths.Vanish()))
            .Body(0, m => m.Ball(Blue, 0.42f).FadeUp(Color.Hex(0xC8FAFF)).Facet().Mottle(0.15f).Glow(0.9f).Outlined())
            .Part(Joints.Charm, Joints.Body, Vector3.Zero, m =>
            {
                m.Torus(Gold, 0.66f, 0.11f, 10).Turn(22, 0, 0).Glow(0.4f).Outlined();
                // Around works about the upright axis, so the gems are spread first and then
                // tilted by the same 22 degrees as the ring, which keeps them on it.
                m.Gem(HeroCyan, 0.13f, 0.36f).At(0, 0, 0.68f).Around(3).Turn(22, 0, 0).Glow();
                m.Spike(Gold, 0.18f, 0.32f).At(0, 0.38f, 0).Glow(0.4f).Outlined();
                m.Spike(Gold, 0.18f, 0.32f).Aim(0, -1, 0).At(0, -0.38f, 0);
            })
            .Light(Joints.Body, HeroCyan.WithAlpha(0.45f), 2.2f);
}
