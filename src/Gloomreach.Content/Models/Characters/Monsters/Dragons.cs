/*
 * Combines DragonBreed's parts into four dragons of two builds. Walker and Flier choose the
 * proportions and both go through Headed, which adds the neck's head and its jaw; the public
 * properties then chain on whatever is left. A walker still needs its body, wings and tail,
 * whereas a flier arrives with body and wings and lacks just the tail. The horns callback travels
 * down to the breed's Head, which runs it in skull space.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>Drakes run and bite; wyverns fly and spit.</summary>
internal static class Dragons
{
    /// <summary>
    /// The arguments are hide, belly, horn, membrane and eye. The breeds must be declared above the
    /// puppets: static initialisers run in order, and a breed still null would fail when Walker or
    /// Flier reads its hide.
    /// </summary>
    private static readonly DragonBreed Ember = new(Color.Hex(0xFF7A24), Color.Hex(0xFFE08A), Bone, Crimson, Yellow);
    private static readonly DragonBreed Orchid = new(Color.Hex(0xE0409A), Color.Hex(0xFFD0DE), Bone, Color.Hex(0xFFC457), Yellow);
    private static readonly DragonBreed Blood = new(Color.Hex(0xD42C38), Color.Hex(0xFFB454), Bone, Orange, Yellow);
    private static readonly DragonBreed Frost =
        new(Color.Hex(0xF4F2FF), Arcane, Color.Hex(0x7A2CE0), Color.Hex(0x4A14A8), HostileMagenta);

    public static Puppet Drake { get; } =
        Walker(Ember, Moves.Of(Idles.Breathe(2.4f), Gaits.Stomp(0.5f), Attacks.Bite(), Deaths.Keel()), 1.05f, head =>
            {
                Ember.SweptHorns(head, 0.7f);
                head.Spike(Bone, 0.12f, 0.32f).At(0, 0.02f, 0.68f);
            })
            .Body(0.85f, m =>
            {
                Ember.Trunk(m, 1.1f);
                // Girth only moves the arms sideways, to 0.44 * 1.1 = 0.484 here, so it should
                // keep pace with the girth of the trunk.
                Ember.Forearms(m, 1.1f);
            })
            .Wings(0.35f, 1.35f, -0.25f, m => Ember.Wing(m, 0.8f))
            .Tail(0.6f, -0.4f, m => Ember.Tail(m, m.Spike(Bone, 0.13f, 0.55f).Turn(35, 0, 0).Around(3)));

    /// <summary>An armoured brute with a ram's horns and a mace for a tail.</summary>
    public static Puppet Tyrant { get; } =
        Walker(Blood, Moves.Of(Idles.Breathe(), Gaits.Stomp(0.8f), Attacks.Bite(0.7f), Deaths.Keel(seconds: 1)), 1.9f, head =>
            {
                head.Tube(Straw, 0.24f, 0, new(0.35f, 0.25f, -0.1f), new(0.8f, 0.42f, -0.2f), new(1.08f, 0.6f, 0.05f),
                    new(1.05f, 0.95f, 0.35f), new(0.8f, 1.2f, 0.5f))
                    .FadeUp(White).Mirror();
                head.Blade(DarkIron, 0.3f, (0, -0.36f), (0.26f, 0.1f), (0, 0.62f), (-0.26f, 0.1f)).OnBall(0.5f, 0, 55);
                // At 0.64 from the skull's centre against the plate's 0.5, the gem shows in front
                // of the iron.
                head.Gem(Yellow, 0.1f, 0.26f).OnBall(0.64f, 0, 52).Glow();
                head.Spike(Bone, 0.15f, 0.42f).At(0, 0.02f, 0.7f);
                head.Spike(DarkIron, 0.15f, 0.5f).Aim(1, -0.2f, -0.4f).At(0.5f, -0.15f, 0).Mirror();
            })
            .Body(0.85f, m =>
            {
                Blood.Trunk(m, 1.3f);
                Blood.Forearms(m, 1.4f);
                // The plate is modelled upright, then tipped 60 degrees towards +x and moved to
                // the shoulder, so its spike leans outwards with it.
                m.Group(plate =>
                {
                    plate.Dome(DarkIron, 0.36f, 6).FadeUp(Iron);
                    plate.Spike(Gold, 0.13f, 0.4f).At(0, 0.28f, 0);
                }).Turn(0, 0, -60).At(0.62f, 0.42f, 0.15f).Mirror();
            })
            .Wings(0.45f, 1.3f, -0.35f, m => Blood.Wing(m, 1.35f))
            .Tail(0.6f, -0.55f, m => Blood.Tail(m, m.Group(mace =>
            {
                // The mace is built round the origin because Tail aims whatever tip it receives
                // and moves it to the tail's end. Five spikes ring the ball and one tops it, all
                // rooted inside its radius of 0.3.
                mace.Ball(DarkIron, 0.3f, 6).FadeUp(Iron);
                mace.Spike(Gold, 0.12f, 0.34f).Aim(0, 0.3f, 1).At(0, 0.05f, 0.22f).Around(5);
                mace.Spike(Gold, 0.12f, 0.34f).At(0, 0.24f, 0);
            })));

    public static Puppet Wyvern { get; } =
        Flier(Orchid, 0.95f, 1.55f, head => Orchid.SweptHorns(head, 1))
            .Tail(1.15f, -0.2f, m => Orchid.Tail(m, m.Blade(Gold, 0.12f, (0, -0.1f), (0.28f, 0.1f), (0, 0.6f), (-0.28f, 0.1f))));

    /// <summary>A frost wyrm crowned with icicles.</summary>
    public static Puppet Queen { get; } =
        Flier(Frost, 1.7f, 1.85f, head =>
            {
                foreach (int slant in (int[])[-64, -32, 0, 32, 64])
                {
                    // Lengths fall with the slant: 1.25 in the middle, then 1.09 and 0.93. Each
                    // icicle is lifted by 0.8 before it is turned, so the five fan out from one
                    // point instead of spinning in place.
                    head.Gem(Frost.Horn, 0.17f, 1.25f - Math.Abs(slant) * 0.005f).FadeUp(Pink).At(0, 0.8f, 0).Glow(0.5f).Outlined()
                        .Turn(-22, 0, slant).At(0, 0, -0.1f);
                }

                head.Gem(HostileMagenta, 0.11f, 0.3f).OnBall(0.53f, 0, 48).Glow();
                head.Tube(White, 0.06f, 0, new(0.3f, -0.1f, 0.75f), new(0.72f, -0.05f, 0.7f), new(0.9f, -0.5f, 0.55f)).Mirror();
            })
            .Tail(1.15f, -0.2f,
                m => Frost.Tail(m, m.Gem(Frost.Horn, 0.15f, 0.9f).FadeUp(Ice).At(0, 0.3f, 0).Turn(25, 0, 0).Around(3)));

    /// <summary>
    /// The leg joints are 0.6 high because Leg reaches 0.6 below its origin.
    /// </summary>
    private static Puppet Walker(DragonBreed breed, AnimationGraph moves, float scale, Action<MeshBuilder> horns) =>
        Headed(new Puppet(2.6f, 0.95f, breed.Hide, moves, scale), breed, 1.55f, horns).Legs(0.55f, 0.6f, m => breed.Leg(m));

    private static Puppet Flier(DragonBreed breed, float scale, float span, Action<MeshBuilder> horns)
    {
        // The hover and flight values grow with the square root of size: a scale of 1.7 gives
        // about 1.96 and 0.65, and 0.95 gives about 1.46 and 0.49.
        float pace = MathF.Sqrt(scale);
        AnimationGraph moves = Moves.Of(Idles.Hover(1.5f * pace), Gaits.Fly(0.5f * pace), Attacks.Spit(), Deaths.Keel(0.4f));
        return Headed(new Puppet(3.1f, 0.95f, breed.Hide, moves, scale), breed, 2.15f, horns)
            .Body(1.4f, m =>
            {
                breed.Trunk(m, 0.8f);
                // A flier's legs are drawn into the body, smaller and tilted, so they have no
                // joints of their own and move with the trunk.
                breed.Leg(m).Scale(0.7f).Turn(30, 15, 0).At(0.36f, -0.3f, 0.2f).Mirror();
            })
            .Wings(0.25f, 1.8f, -0.1f, m => breed.Wing(m, span));
    }

    /// <summary>
    /// The jaw is a child of the head, yet its position includes the neck height, so both joints
    /// follow when the neck changes. It sits 0.25 further forward than the head joint.
    /// </summary>
    private static Puppet Headed(Puppet puppet, DragonBreed breed, float neck, Action<MeshBuilder> horns) => puppet
        .Head(neck, 0.3f, m => breed.Head(m, horns))
        .Part(Joints.Jaw, Joints.Head, new(0, neck + 0.02f, 0.55f), breed.Jaw);
}
