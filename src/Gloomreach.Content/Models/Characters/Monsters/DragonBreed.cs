using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Content.Models;

/// <summary>The colours of a kind of dragon, and the parts that all dragons share, made in those colours.</summary>
internal sealed record DragonBreed(Color Hide, Color Belly, Color Horn, Color Membrane, Color Eye)
{
    private const float HeadTilt = -14;

    private Color Dark => Hide.Shade(0.7f);

    /// <summary>A pear-shaped trunk around the origin with a crest down its back.</summary>
    public void Trunk(MeshBuilder m, float girth)
    {
        m.Lathe(Hide, 8, (0.3f, -0.5f), (0.62f, -0.25f), (0.63f, 0.1f), (0.46f, 0.5f), (0.3f, 0.9f))
            .Paint(Belly, point => point.Z > MathF.Abs(point.X) * 0.9f)
            .Mottle(0.06f)
            .Scale(girth, 1, girth)
            .Lean(0, 0.25f);
        m.Spike(Horn, 0.2f, 0.45f)
            .Scale(0.6f, 1, 1).Aim(0, 0.6f, -1).Repeat(3, 0, -0.3f, -0.2f * girth).At(0, 0.7f, -0.12f * girth);
    }

    /// <summary>The head without its lower jaw; <paramref name="horns"/> are described about the middle of the skull.</summary>
    public void Head(MeshBuilder m, Action<MeshBuilder> horns) => m.Group(head =>
    {
        head.Ball(Hide, 0.56f).Scale(1.1f, 0.9f, 1);
        head.Block(Hide, 0.78f, 0.72f, 0.4f, 0.09f).Taper(0.8f).Turn(90, 0, 0).At(0, -0.13f, 0.28f);
        head.Spike(Ink, 0.075f, 0.06f).At(0.13f, 0.035f, 0.83f).NoOutline().Mirror();
        head.Cone(White, 0.085f, 0.24f, 3).Aim(0, -1, 0).Repeat(2, 0.06f, 0, -0.24f).At(0.23f, -0.25f, 0.87f).NoOutline().Mirror();
        head.Glare(Eye, 0.38f).OnBall(0.57f, 36, 22).Mirror();
        horns(head);
    }).Turn(HeadTilt, 0, 0).At(0, 0.3f, 0.05f);

    public void Jaw(MeshBuilder m) => m.Group(jaw =>
    {
        jaw.Block(Belly, 0.66f, 0.8f, 0.2f).Taper(0.72f).Turn(90, 0, 0).PaintTop(Crimson);
        jaw.Teeth(2, 0.26f, 0.2f).At(0, 0.06f, 0.68f);
    }).Turn(16, 0, 0);

    public void SweptHorns(MeshBuilder m, float length) =>
        m.Tube(Horn.Shade(0.8f), 0.16f, 0, Vector3.Zero, new Vector3(0.25f, 0.4f, -0.3f) * length,
            new Vector3(0.25f, 0.95f, -0.35f) * length)
            .FadeUp(Horn).At(0.3f, 0.3f, -0.12f).Mirror();

    /// <summary>A tail that curls to one side and ends in <paramref name="tip"/>, which points up from the origin.</summary>
    public void Tail(MeshBuilder m, Shape tip)
    {
        var end = new Vector3(0.6f, 0.4f, -1.15f);
        m.Tube(Hide, 0.36f, 0.09f, Vector3.Zero, new(0.05f, -0.12f, -0.55f), new(0.3f, 0.02f, -1), end).FadeDown(Dark);
        tip.Aim(0.6f, 1, -0.2f).At(end);
    }

    public void Wing(MeshBuilder m, float span) => m.Group(wing =>
    {
        wing.Extrude(Membrane, 0.02f, (0, 0), (0.45f, 0.62f), (1, 0.5f), (0.8f, 0.24f), (0.82f, -0.08f), (0.56f, 0.02f),
            (0.42f, -0.26f), (0.24f, -0.1f))
            .FadeUp(Color.Lerp(Membrane, Hide, 0.35f)).Glow(0.35f).Outlined();
        wing.Tube(Hide, 0.07f, 0.02f, Vector3.Zero, new(0.44f, 0.62f, 0), new(1.04f, 0.5f, 0));
        wing.Spike(Hide, 0.055f, 0.82f).Scale(0.7f, 1, 2).Aim(0.37f, -0.7f, 0).At(0.45f, 0.6f, 0).NoOutline();
        wing.Spike(Hide, 0.055f, 0.88f).Scale(0.7f, 1, 2).Aim(-0.03f, -0.86f, 0).At(0.45f, 0.6f, 0).NoOutline();
        wing.Spike(Horn, 0.06f, 0.22f).At(0.44f, 0.63f, 0);
    }).Scale(span).Turn(-10, 18, 0);

    /// <summary>A haunch and a clawed foot, reaching 0.6 below the origin.</summary>
    public Shape Leg(MeshBuilder m) => m.Group(leg =>
    {
        leg.Ball(Hide, 0.33f, 6).Scale(0.85f, 1.1f, 1.1f).At(0, -0.1f, 0);
        leg.Block(Dark, 0.42f, 0.24f, 0.56f).Taper(0.75f).At(0.03f, -0.6f, 0.12f);
        leg.Teeth(3, 0.15f, 0.22f).Turn(95, 0, 0).At(0.03f, -0.51f, 0.37f);
    });

    public Shape Forearms(MeshBuilder m, float girth) => m.Group(arm =>
    {
        arm.Tube(Dark, 0.16f, 0.12f, Vector3.Zero, new(0.18f, -0.12f, 0.38f));
        arm.Teeth(2, 0.13f, 0.2f).Turn(125, 0, 0).At(0.18f, -0.12f, 0.37f);
    }).At(0.44f * girth, 0.35f, 0.3f).Mirror();
}
