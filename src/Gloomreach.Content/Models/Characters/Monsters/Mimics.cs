/*
 * Builds four monster puppets on the shapes of a chest and a barrel. Coffer and Cask are extension
 * methods that add the body, the hinged lid and the inside of the mouth to a puppet and hand it
 * back, so each property calls a constructor, then one of these, then chains its own extras. The
 * optional onLid callback draws inside the lid's group, so whatever it adds tilts and swings with
 * the lid. Talon, Arch, ChestTeeth and HalfCask supply the repeated shapes.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>Chests and barrels with teeth. The lid is the head and the tongue the jaw.</summary>
internal static class Mimics
{
    /// <summary>
    /// Sizes taken from the ordinary chest and barrel meshes keep mimic and prop alike. The
    /// literals in Arch and ChestTeeth do not follow them, so retune those whenever these change.
    /// </summary>
    private const float ChestWidth = ChestMeshes.Width;
    private const float ChestDepth = ChestMeshes.Depth;
    private const float ChestRim = ChestMeshes.RimHeight;
    private const float BarrelRadius = ObstacleMeshes.BarrelRadius;
    /// <summary>
    /// Height of the barrel's lower half, where the mouth opens. The throat, the lid's hinge and
    /// the guns are all placed from it.
    /// </summary>
    private const float BarrelRim = 0.95f;
    private const float Stilts = 0.45f;

    /// <summary>
    /// Static initialisers run from top to bottom, and the puppets below read Cedar, Royal and Oak
    /// while they are being built, so these colours must stay above them.
    /// </summary>
    private static readonly Color Gullet = Color.Hex(0x5A0F2E);
    private static readonly Color Tongue = Color.Hex(0xFF5C8A);
    private static readonly Color Cedar = Color.Hex(0xC4522B);
    private static readonly Color Royal = Color.Hex(0x7A35C8);
    private static readonly Color Oak = Color.Hex(0x9A4E32);

    /// <summary>
    /// WithDisguise in the moves goes together with the Disguise mesh at the end of the chain:
    /// Chest and Barrel have both, Hoard and Tun have neither.
    /// </summary>
    public static Puppet Chest { get; } =
        new Puppet(2.3f, 1, Cedar, Moves.Of(Idles.Pant(), Gaits.Hop(), Attacks.Chomp(), Deaths.Burst()).WithDisguise())
            .Coffer(Cedar, Yellow)
            .Disguise(ChestMeshes.Closed);

    /// <summary>A royal treasure chest, with claws to gather more.</summary>
    public static Puppet Hoard { get; } =
        new Puppet(2.6f, 1.1f, Gold, Moves.Of(Idles.Pant(1.3f), Gaits.Hop(0.62f), Attacks.Chomp(0.65f), Deaths.Burst(1)), 1.9f)
            .Coffer(Royal, HostileRed, lid =>
            {
                lid.Crown(0.42f, Crimson, Ghost).Turn(38, 0, 8).At(0, 0.62f, 0.25f);
                lid.Tube(Bone, 0.17f, 0, new(0.9f, 0.35f, 0.2f), new(1.35f, 0.5f, 0.35f), new(1.35f, 0.95f, 0.75f)).Mirror();
            })
            .Arms(0.9f, 0.55f, m => Talon(m, Plum, Violet, Gold))
            .Part(Joints.Base, Joints.Body, new(0, ChestRim, 0), m =>
            {
                // The heap takes the Base joint because Coffer already gives Jaw to the tongue.
                m.Dome(Gold, 0.42f, 6).Scale(1, 0.55f, 0.9f).Facet().Mottle(0.25f).At(0.44f, 0, 0).FadeDown(Rust).Mirror();
                m.Gem(Ghost, 0.15f, 0.34f).At(0.5f, 0.3f, 0.15f).Glow().Mirror();
            });

    /// <summary>
    /// Cask already uses Base for the throat, so here the gun takes the Jaw joint and the moves
    /// that turn Jaw would turn the gun.
    /// </summary>
    public static Puppet Barrel { get; } =
        new Puppet(2.4f, 0.85f, Wood, Moves.Of(Idles.Pant(1.3f), Gaits.Hop(), Attacks.Fire(), Deaths.Burst()).WithDisguise())
            .Cask(Wood.Shade(1.2f), Iron, lift: 0)
            .Part(Joints.Jaw, Joints.Body, new(0, BarrelRim + 0.18f, -0.1f),
                m => m.Cannon(DarkIron, HostileRed, 0.27f, 1.15f).Turn(80, 0, 0))
            .Arms(0.6f, 0.75f, m => Talon(m, Crimson, Tongue, White).Scale(0.85f).Turn(-25, 20, 20))
            .Disguise(ObstacleMeshes.Barrel);

    /// <summary>A brewer's tun on iron legs, frothing with poison and bristling with guns.</summary>
    public static Puppet Tun { get; } =
        new Puppet(3.1f, 1.05f, Poison, Moves.Of(Idles.Pant(1.6f), Gaits.Scuttle(0.5f), Attacks.Fire(0.7f), Deaths.Burst(1)), 1.85f)
            .Cask(Oak, Gold, Stilts, lid =>
            {
                lid.Ball(Poison, 0.36f, 6).At(0.25f, 0.86f, 0.1f).Around(3).FadeDown(Green).Glow(0.6f).Outlined();
                lid.Ball(Poison, 0.24f, 6).At(0, 1.25f, 0).Glow(0.8f).Outlined();
                // The pipe ends at (1.12, 1.05, -0.1) and the flame added after it starts at
                // height 1, just inside the mouth, so move the two together.
                lid.Tube(Bronze, 0.14f, 0.18f, new(0.6f, 0.35f, -0.1f), new(1.05f, 0.45f, -0.1f), new(1.12f, 1.05f, -0.1f))
                    .Mirror();
                lid.Blaze(Green, Poison, 0.17f, 0.55f).At(1.12f, 1, -0.1f).Mirror();
            })
            .Part(Joints.Jaw, Joints.Body, new(0, Stilts + BarrelRim + 0.17f, -0.15f), m =>
            {
                // The joint's height counts from the ground and not from the raised Body, which is
                // why Stilts is added again: 0.45 + 0.95 + 0.17 = 1.57.
                m.Cannon(DarkIron, Poison, 0.24f, 1.35f).Turn(82, 0, 0);
                m.Cannon(DarkIron, Poison, 0.19f, 1.2f).Turn(84, 36, 0).Mirror();
            })
            .Legs(0, 0.75f, m => m.Group(leg =>
            {
                // The joint is 0.75 up and the tube ends at -0.75, so the feet touch the ground.
                // Around(2) puts a second leg half a turn away on the same joint, so the two step
                // as a diagonal pair.
                leg.Tube(Iron, 0.2f, 0.05f, new(0.55f, 0, 0), new(1.25f, 0.35f, 0), new(1.55f, -0.75f, 0)).FadeUp(Steel);
                leg.Ball(Gold, 0.24f, 5).At(1.25f, 0.35f, 0);
            }).Yaw(-35).Around(2));

    /// <summary>
    /// Draws one arm from a shoulder at the origin to the palm, and returns the whole group so that
    /// a caller can still scale or turn it, as Barrel does.
    /// </summary>
    private static Shape Talon(MeshBuilder m, Color arm, Color hand, Color claws) => m.Group(limb =>
    {
        var palm = new Vector3(0.62f, 0.1f, 0.75f);
        limb.Tube(arm, 0.16f, 0.12f, Vector3.Zero, new(0.55f, 0.4f, 0.1f), palm);
        limb.Ball(hand, 0.28f, 5).At(palm);
        // The claws are copied round the upright axis first, then the ring is aimed forward and
        // carried to the palm. Aiming before Around would scatter them.
        limb.Tube(claws, 0.11f, 0, new(0, 0.1f, 0.18f), new(0, 0.42f, 0.3f), new(0, 0.7f, 0.1f))
            .Around(3).Aim(-0.1f, -0.2f, 1).At(palm);
    });

    /// <summary>
    /// Adds the parts common to both chests. The hinge lies on the back edge of the rim, so the lid
    /// is first moved forward by half the depth and only then turned; the other order would swing
    /// it about the wrong line. It rests 38 degrees open, and the 34 degrees of Chomp's blow leave
    /// it about 4 from shut.
    /// </summary>
    private static Puppet Coffer(this Puppet puppet, Color wood, Color eyes, Action<MeshBuilder>? onLid = null) => puppet
        .Body(0, m =>
        {
            m.Block(wood.Shade(0.75f), ChestWidth * 0.92f, ChestRim - 0.1f, ChestDepth * 0.92f).Taper(1.05f).FadeUp(wood);
            // The band starts 0.16 below the rim and is 0.16 high, so its top is level with
            // ChestRim. The glowing plane lies 0.01 above that to stay visible.
            m.Block(Gold, ChestWidth + 0.06f, 0.16f, ChestDepth + 0.06f).At(0, ChestRim - 0.16f, 0);
            m.Block(Gold, 0.24f, ChestRim - 0.1f, ChestDepth).At(0.66f, 0, 0).NoOutline().Mirror();
            m.Plane(Gullet, ChestWidth - 0.16f, ChestDepth - 0.16f).At(0, ChestRim + 0.01f, 0).Glow(0.6f);
            m.Group(teeth => ChestTeeth(teeth, 0.3f)).At(0, ChestRim, 0);
        })
        .Head(ChestRim, -ChestDepth / 2, m => m.Group(lid =>
        {
            // Painting whatever lies below 0.01 colours just the flat underside, which becomes the
            // roof of the mouth.
            Arch(lid, wood, ChestWidth, 1).Mottle().Paint(Gullet, point => point.Y < 0.01f);
            Arch(lid, Gold, 0.24f, 1.06f).At(0.76f, 0.01f, 0).NoOutline().Mirror();
            lid.Box(Gold, ChestWidth + 0.06f, 0.13f, 0.12f).At(0, 0.05f, ChestDepth / 2).NoOutline();
            // ChestTeeth draws teeth that point up, so a negative Y scale hangs them from the lid.
            lid.Group(teeth => ChestTeeth(teeth, 0.36f)).Scale(1, -1, 1);
            lid.Glare(eyes, 0.52f).Turn(-12, 0, 0).At(0.35f, 0.34f, 0.72f).Mirror();
            onLid?.Invoke(lid);
        }).At(0, 0, ChestDepth / 2).Turn(-38, 0, 0))
        .Part(Joints.Jaw, Joints.Body, new(0, ChestRim, 0), m =>
            m.Tube(Crimson, 0.16f, 0.07f, new(0, 0, -0.3f), new(0, 0.26f, 0.3f), new(0, 0.2f, 0.85f), new(0.04f, -0.2f, 1.08f),
                new(0.08f, -0.4f, 1.3f))
                .Scale(2.1f, 1, 1).Paint(Tongue, point => point.Z > 0.2f).Glow(0.3f).Outlined());

    /// <summary>
    /// The outline is drawn side-on and then yawed, so the extrusion's width runs across the chest.
    /// Scaling only Y and Z keeps that width while a size of 1.06 lifts the gold bands 6 per cent
    /// clear of the wood.
    /// </summary>
    private static Shape Arch(MeshBuilder m, Color color, float width, float size) =>
        m.Extrude(color, width, (-0.7f, 0), (0.7f, 0), (0.64f, 0.4f), (0.32f, 0.66f), (-0.32f, 0.66f), (-0.62f, 0.56f))
            .Yaw(90).Scale(1, size, size);

    private static void ChestTeeth(MeshBuilder m, float length)
    {
        // Six teeth line the front and two stand on each side at four fifths of the length: 0.3 in
        // front gives 0.24 at the sides.
        m.Teeth(6, 0.29f, length).At(0, 0, 0.58f).Glow(0.6f);
        m.Teeth(2, 0.32f, length * 0.8f).Yaw(90).At(0.82f, 0, 0.12f).Glow(0.6f).Mirror();
    }

    /// <summary>
    /// Adds a barrel split at the mouth. The lower half is HalfCask turned upside down and raised
    /// by BarrelRim, so its wide, toothed end faces up. The lid hinges 0.25 above the rim, at 1.2
    /// for Barrel and 0.95 + 0.45 + 0.25 = 1.65 for Tun, which leaves room for the throat and guns.
    /// </summary>
    private static Puppet Cask(this Puppet puppet, Color wood, Color hoops, float lift, Action<MeshBuilder>? onLid = null) => puppet
        .Body(lift, m => HalfCask(m, wood, hoops, BarrelRim).Scale(1, -1, 1).At(0, BarrelRim, 0))
        .Head(lift + BarrelRim + 0.25f, -0.7f, m => m.Group(lid =>
        {
            HalfCask(lid, wood, hoops, 0.85f);
            lid.Group(eye =>
            {
                eye.Spot(Ink, 0.68f, 0.56f);
                eye.Spot(Yellow, 0.54f, 0.42f, 1).Glow();
                eye.Spot(Ink, 0.14f, 0.38f, 2, 6);
                eye.Box(hoops, 0.44f, 0.13f, 0.1f).Turn(0, 0, 20).At(0.19f, 0.24f, 0.02f).NoOutline().Mirror();
            }).Turn(-6, 0, 0).At(0, 0.4f, 0.78f);
            onLid?.Invoke(lid);
        }).At(0, 0, 0.7f).Turn(-24, 0, 0))
        .Part(Joints.Base, Joints.Body, new(0, lift + BarrelRim, -0.3f), m => m.Cylinder(Gullet, 0.42f, 0.5f, 6));

    /// <summary>The upper half of a barrel, standing on the origin with its teeth pointing down.</summary>
    private static Shape HalfCask(MeshBuilder m, Color wood, Color hoops, float height) => m.Group(half =>
    {
        // The profile is in units of radius and height, so the paint limits are fractions and
        // Scale must come last. Gullet is painted after the hoops because the lowest hoop covers
        // the same underside.
        half.Lathe(wood, 10, (1, 0), (0.97f, 0.14f), (0.9f, 0.68f), (0.86f, 0.85f), (0.8f, 1))
            .Mottle(0.12f)
            .Paint(hoops, point => point.Y is < 0.1f or (> 0.7f and < 0.85f))
            .Paint(Gullet, point => point.Y < 0.01f)
            .Scale(BarrelRadius, height, BarrelRadius);
        // Ten teeth stand 36 degrees apart, and the yaw of 18 shifts them by half a step.
        half.Cone(White, 0.15f, 0.3f, 3).Aim(0, -1, 0).At(0, 0, 0.66f).Yaw(18).Around(10).Glow(0.6f);
    });
}
