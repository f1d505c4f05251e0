/*
 * Builds one stall mesh and one rug mesh and lets Add place them under a parent, with a flickering
 * glow at each lantern. The front is the -z side: the cloth, the star and the rug all lie that
 * way. Stall reads Size and Lantern while it is being built, so these fields must stay above it.
 */
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The merchant's stall: a counter of wares under a striped awning, facing south over a rug.</summary>
public static class StallArt
{
    public static readonly Vector3 Size = new(4.4f, 3, 1.6f);

    /// <summary>
    /// An odd number puts one stripe on the centre line and the same colour at both ends.
    /// </summary>
    private const int Stripes = 7;
    /// <summary>
    /// The scallops in Awning are drawn with half this width, 0.35, as a literal; change both
    /// together.
    /// </summary>
    private const float StripeWidth = 0.7f;
    private const float CounterHeight = 1.2f;

    private static readonly Vector3 Lantern = new(2.45f, 2.7f, -0.7f);

    private static readonly Mesh Stall = MeshBuilder.Define(m =>
    {
        m.Block(DarkWood, Size.X - 0.3f, CounterHeight, Size.Z - 0.2f).FadeUp(Wood);
        // The slab is lowered by its own thickness so that its top is exactly at CounterHeight,
        // where the wares stand.
        m.Slab(PaleWood, Size.X, 0.16f, Size.Z, 0.05f).At(0, CounterHeight - 0.16f, 0);
        m.Block(Plum, 2.2f, 0.8f, 0.06f).At(0, 0.3f, -Size.Z / 2).NoOutline();
        m.Star(Gold, 0.3f).At(0, 0.68f, -0.88f).NoOutline();
        m.Cylinder(DarkWood, 0.11f, 4, 5).At(2.1f, 0, 0.5f).Mirror();
        m.Group(Awning).Turn(-24, 0, 0).At(0, 4, 0.6f);
        m.Group(Wares).At(0, CounterHeight, -0.2f);
        m.Gem(Yellow, 0.24f, 0.7f, 6).At(Lantern).Glow().Outlined().Mirror();
    });

    private static readonly Mesh Rug = MeshBuilder.Define(m =>
    {
        m.Plane(Bronze.Shade(0.75f), 5, 5);
        m.Plane(Teal.Shade(0.45f), 4.6f, 4.6f).At(0, 0.01f, 0);
        m.Plane(Bronze.Shade(0.75f), 0.35f, 0.35f).Yaw(45).At(1.85f, 0.02f, 1.85f).Around(4);
    });

    public static void Add(SceneObject parent)
    {
        SceneObject stall = parent.AddModel("Model", Stall);
        stall.AddGlow(Gold.WithAlpha(0.4f), 2.6f, Lantern).Flicker = 0.08f;
        // Negating x matches the Mirror that gives the mesh its second lantern.
        stall.AddGlow(Gold.WithAlpha(0.4f), 2.6f, Lantern with { X = -Lantern.X }).Flicker = 0.08f;
        // The rug is 5 deep, so centred at -3.4 it ends at -0.9, just in front of the counter.
        parent.AddPart("Rug", Rug, new Vector3(0.3f, 0.025f, -3.4f));
    }

    private static void Awning(MeshBuilder m)
    {
        for (int i = 0; i < Stripes; i++)
        {
            Color cloth = i % 2 == 0 ? Teal : Parchment;
            // Integer division gives offsets of -3 to 3, so x runs from -2.1 to 2.1.
            float x = (i - (Stripes / 2)) * StripeWidth;
            m.Box(cloth, StripeWidth, 0.1f, 1.9f).At(x, 0, 0);
            // Hangs from the front edge, at half the cloth's depth of 1.9. Its 35 degrees work
            // against the awning's -24, leaving a lean of 11.
            m.Extrude(cloth.Shade(0.85f), 0.06f, (-0.35f, 0), (0.35f, 0), (0.26f, -0.36f), (0, -0.5f), (-0.26f, -0.36f))
                .Turn(35, 0, 0).At(x, 0, -0.95f);
        }
    }

    private static void Wares(MeshBuilder m)
    {
        foreach ((float x, Color brew) in new[] { (-1.7f, Red), (-1.15f, Blue), (-0.6f, Green) })
        {
            m.Lathe(brew, 6, (0.14f, 0), (0.25f, 0.25f), (0.08f, 0.55f), (0.11f, 0.75f)).At(x, 0, 0).Glow(0.4f).Outlined();
        }

        m.Box(Crimson, 0.7f, 0.18f, 0.55f).At(0.35f, 0.09f, 0);
        // Rests on the box below: 0.18 for that one plus half of its own 0.18 is 0.27.
        m.Box(Navy, 0.6f, 0.18f, 0.5f).Yaw(18).At(0.35f, 0.27f, 0);
        m.Cone(Gold, 0.5f, 0.55f, 7).Mottle(0.15f).At(1.45f, 0, 0);
    }
}
