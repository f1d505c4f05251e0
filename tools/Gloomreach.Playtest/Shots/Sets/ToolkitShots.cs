/*
 * Describes four pictures for the studio: three contact sheets of still things and one film of
 * effects in motion. An exhibit pairs a label with a delegate that fills its root object and,
 * where needed, a Start delegate that works on what the first one added. The studio applies the
 * picture filter, so the methods here only say what to show. Small helpers wrap the common kinds
 * of exhibit, while the effects are written out in full.
 */
using Gloomreach.Content.Models;
using static Gloomreach.Content.Models.Palette;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>A catalogue for whoever makes models and effects: the builder's solids, the materials, sprites and emitters.</summary>
public sealed class ToolkitShots : IShotSet
{
    /// <summary>
    /// One mesh serves all the dressed exhibits, so what differs between them has to come from the
    /// renderer or from components beside it.
    /// </summary>
    private static readonly Mesh Imp = MeshBuilder.Define(m =>
    {
        m.Lathe(Crimson, 8, (0.55f, 0.3f), (0.6f, 0.6f), (0.35f, 1.3f)).FadeUp(Red);
        m.Block(Ink, 0.3f, 0.35f, 0.45f, bevel: 0.08f).At(0.27f, 0, 0.08f).Mirror();
        // The head is built round its own origin, then tilted and lifted as one, so its parts keep
        // their places: leaving the tilt aside, the yellow balls at height 0.05 come to 1.75.
        m.Group(head =>
        {
            head.Ball(Red, 0.65f, 10).Scale(1.1f, 0.9f, 1);
            head.Ball(Yellow, 0.14f, 6).At(0.25f, 0.05f, 0.56f).Glow().Mirror();
            head.Tube(Bone, 0.18f, 0, new(0.45f, 0.3f, 0), new(0.85f, 0.6f, 0), new(0.75f, 1.15f, 0.1f)).Mirror();
        }).Turn(-25, 0, 0).At(0, 1.7f, 0);
        m.Blade(Steel, 0.16f, (-0.16f, 0), (0.16f, 0), (0.22f, 1.1f), (0, 1.5f), (-0.22f, 1.1f)).Turn(30, 0, -30)
            .At(0.7f, 0.8f, 0.2f);
    });

    /// <summary>
    /// An exception in one picture ends the whole set, because Studio.Run catches it outside this
    /// method; pictures saved before it still count.
    /// </summary>
    public void Take(Studio studio)
    {
        studio.Sheet("solids", Solids());
        studio.Sheet("materials", Materials(), columns: 6);
        // The query is lazy and is enumerated only after the filter has let the picture through. A
        // shape added to the enum gets its exhibit with no change here.
        studio.Sheet("sprites", Enum.GetValues<SpriteShape>().Select(Sprite), columns: 7);
        studio.Film("effects", Effects());
    }

    private static Exhibit[] Solids() =>
    [
        Solid("Box, bevel, Taper", m => m.Box(Wood, 2, 1.5f, 1.5f, bevel: 0.15f).Taper(0.7f).At(0, 1, 0)),
        Solid("Ball, Dome, Rock", m =>
        {
            m.Ball(Blue, 0.8f).At(0, 0.8f, -1);
            m.Dome(Red, 0.8f).At(1, 0, 0.6f);
            m.Rock(Stone, 0.8f).PaintTop(Moss).At(-1, 0.5f, 0.6f);
        }),
        Solid("Lathe, Torus, Paint", m =>
        {
            // The painted range lies inside the straight middle of the profile, which runs from
            // 0.6 to 1.2: its midpoint 0.9 passes the test, its two ends do not.
            m.Lathe(Wood, 10, (0.7f, 0), (0.9f, 0.6f), (0.9f, 1.2f), (0.7f, 1.8f))
                .Paint(Iron, point => point.Y is > 0.7f and < 1.1f);
            m.Torus(Gold, 1.3f, 0.3f, arc: 270).At(0, 0.4f, 0);
        }),
        Solid("Extrude", m => m.Extrude(Violet, 0.3f, (0, 0), (1.5f, 0.6f), (1, 1), (1.6f, 2), (0.3f, 1.2f)).Mirror()),
        Solid("Gem, Cone, Around", m =>
        {
            m.Gem(HeroCyan, 0.5f, 1.6f, 6).At(0, 1.2f, 0).Glow(0.5f);
            m.Cone(Bone, 0.3f, 1.2f).Aim(0, 2, 1).At(0, 0, 0.8f).Around(6);
        }),
    ];

    /// <summary>
    /// The first exhibit changes nothing and is the one to compare the others with.
    /// </summary>
    private static Exhibit[] Materials() =>
    [
        Dressed("Outlined", _ => { }),
        Dressed("Dye", model => model.Material.Dye = Ice.WithAlpha(0.85f)),
        Dressed("Glow", model => model.Material.Glow = Gold.Shade(0.7f)),
        Dressed("Color alpha", model => model.Color = Color.White.WithAlpha(0.5f)),
        Dressed("Flash", model => model.Flash()),
        Dressed("PointLight", model => model.Owner.Add(new PointLight { Color = HeroCyan, Offset = new(-1.5f, 2, 1) })),
    ];

    private static Exhibit[] Effects() =>
    [
        new("Bursts", root => root.AddEffect(
            "Blast",
            new Emitter
            {
                Shape = SpriteShape.Shockwave,
                Facing = SpriteFacing.Ground,
                Burst = 1,
                Size = 1,
                EndSize = 6,
                Color = Fire,
            },
            new Emitter
            {
                Shape = SpriteShape.Puff,
                IsAdditive = false,
                Burst = 9,
                Speed = (3, 6),
                Drag = 4,
                Size = 1.2f,
                Color = Smoke,
            },
            new Emitter { Burst = 16, Spread = 80, Speed = (5, 9), Gravity = 18, Size = 0.35f, Stretch = 0.1f, Color = FireCore })),
        new("Streams", root => root.AddEffect(
            "Fire",
            new Emitter
            {
                Shape = SpriteShape.Flame,
                Rate = 20,
                Radius = 0.5f,
                Gravity = -14,
                Size = 1.4f,
                EndSize = 0.3f,
                Color = Fire,
            },
            new Emitter { Shape = SpriteShape.Star, Rate = 16, Area = EmitterArea.Ring, Radius = 2, Orbit = 200, Color = Arcane })),
        new("Line", root => root.Add(new LineRenderer { Color = HostileRed, Glows = true }))
        {
            // The ends are given relative to the root and converted here, so they follow from
            // where the root stands when Start runs.
            Start = root =>
                root.Get<LineRenderer>().SetPositions([root.TransformPoint(new(-2, 1, 0)), root.TransformPoint(new(2, 1, 2))]),
        },
    ];

    /// <summary>
    /// The mesh is defined inside the delegate, so creating the exhibit builds nothing yet.
    /// </summary>
    private static Exhibit Solid(string label, Action<MeshBuilder> build) =>
        new(label, root => root.AddModel(mesh: MeshBuilder.Define(build)));

    /// <summary>
    /// The lookup relies on AddModel having put a renderer on the root or below it, hence Start and
    /// not the first delegate.
    /// </summary>
    private static Exhibit Dressed(string label, Action<ModelRenderer> dress) =>
        new(label, root => root.AddModel(mesh: Imp).AddShadow(0.8f))
        {
            Start = root => dress(root.FindInChildren<ModelRenderer>()!),
        };

    private static Exhibit Sprite(SpriteShape shape) =>
        new($"{shape}", root =>
            root.Add(new SpriteRenderer { Shape = shape, Size = 4.5f, Offset = Vector3.UnitY, IsAdditive = false }));
}
