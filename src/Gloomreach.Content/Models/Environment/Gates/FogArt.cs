namespace Gloomreach.Content.Models;

/// <summary>The gloom that lies over rooms which the hero has not yet entered.</summary>
public static class FogArt
{
    /// <summary>The looping clips of a <see cref="Puff"/>.</summary>
    public static readonly IReadOnlyList<string> PuffClips = ["Idle", "Idle2", "Idle3"];

    private const string Cloud = "Cloud";
    private const float Height = 8;

    // At the game's camera, a sheet this far south of a floor and at that height hides just that floor.
    private const float Parallax = -Height * 0.7f;

    // Monsters by the far wall stand up into the picture beyond their floor.
    private const float HeadRoom = 1.4f;
    private const float Feather = 1.5f;
    private const float CellSize = 1.8f;

    // Fog lifts by losing 2 of its x scale and 4 of its y scale each step; from these, both run out together after 0.4 s.
    private static readonly Vector3 ShrinkScale = new(40, 80, 1);

    private static readonly AnimationClip[] Drifts =
    [
        .. PuffClips.Select((name, i) => new AnimationClip(name, 4 + i)
            .Move(Cloud, Curves.Wave(0.3f, 0.1f, 0, phase: i / 3f))
            .Scale(Cloud, Curves.Wave(0.08f, 0.08f, 0.08f, phase: 0.25f + i / 3f, middle: 1))),
    ];

    /// <summary>Adds the sheet that hides a floor of this size (walls not included) around the parent's origin.</summary>
    public static SceneObject Cover(SceneObject parent, Theme theme, Vector2 size)
    {
        var style = ThemeStyle.Of(theme);
        var half = new Vector2(size.X, size.Y + HeadRoom) / 2 - new Vector2(Feather / 3);
        SceneObject cover = parent.AddChild("Fog", new Vector3(0, Height, Parallax + HeadRoom / 2));
        cover.LocalEulerAngles = new Vector3(90, 0, 0);
        cover.LocalScale = ShrinkScale;

        // The solid middle is a mesh apart from its soft rim, so that it hides the glows below it as well.
        cover.AddPart("Sheet", Flat(m => Sheet(m, style, half), size)).LocalScale = Vector3.One / ShrinkScale;
        cover.AddPart("Rim", Flat(m => Rim(m, style, half), size)).LocalScale = Vector3.One / ShrinkScale;
        return cover;
    }

    /// <summary>
    /// Adds a cloud about 4 across with a <see cref="SpriteRenderer"/> below it and a <see cref="KeyframePlayer"/> on it.
    /// </summary>
    public static SceneObject Puff(SceneObject parent, Theme theme)
    {
        SceneObject puff = parent.AddChild("Puff");
        puff.AddChild(Cloud).Add(new SpriteRenderer
        {
            Shape = SpriteShape.Puff,
            IsAdditive = false,
            Size = 4.2f,
            Aspect = 0.75f,
            Offset = new Vector3(0, Height - 1.5f, Parallax + 1.6f),
            Color = ThemeStyle.Of(theme).Fog.Shade(1.1f).WithAlpha(0.75f),
        });
        puff.Add(new KeyframePlayer { Clips = Drifts, Phase = Noise.Hash(parent.Children.Count) });
        return puff;
    }

    private static Mesh Flat(Action<MeshBuilder> build, Vector2 size) =>
        MeshBuilder.Define(m => m.Group(build).Glow().Turn(-90, 0, 0), size.Length() / 2 + 2 * Feather);

    private static void Sheet(MeshBuilder m, ThemeStyle style, Vector2 half)
    {
        Grid(m, half, (column, row) => column >= 0 && row >= 0).Edit((ref corner) => Billow(ref corner, style, half));
        var dice = new Dice((int)(half.X * 13 + half.Y));
        for (int i = 0; i < half.X * half.Y / 30; i++)
        {
            m.Face(style.Flame.Shade(0.7f), new(0.12f, 0, 0), new(0.46f, 0, 0.2f), new(0.38f, 0, -0.08f)).Mirror().Sway(0.25f)
                .Scale(dice.Range(0.8f, 1.3f)).At(dice.Range(-0.8f, 0.8f) * half.X, 0.3f, dice.Range(-0.85f, 0.85f) * half.Y);
        }
    }

    private static void Rim(MeshBuilder m, ThemeStyle style, Vector2 half) =>
        Grid(m, half, (column, row) => column < 0 || row < 0).Edit((ref corner) => Billow(ref corner, style, half));

    /// <summary>
    /// The cells of a grid over the rectangle and of one more ring around it, whose column or row is given as -1.
    /// </summary>
    private static Shape Grid(MeshBuilder m, Vector2 half, Func<int, int, bool> keeps) => m.Group(grid =>
    {
        float[] xs = Lines(half.X);
        float[] zs = Lines(half.Y);
        for (int x = 0; x + 1 < xs.Length; x++)
        {
            for (int z = 0; z + 1 < zs.Length; z++)
            {
                if (keeps(x == xs.Length - 2 ? -1 : x - 1, z == zs.Length - 2 ? -1 : z - 1))
                {
                    grid.Face(Color.White, new(xs[x], 0, zs[z]), new(xs[x], 0, zs[z + 1]), new(xs[x + 1], 0, zs[z + 1]),
                        new(xs[x + 1], 0, zs[z]));
                }
            }
        }
    });

    private static float[] Lines(float half)
    {
        int cells = Math.Max(1, (int)(half * 2 / CellSize));
        IEnumerable<float> inner = Enumerable.Range(0, cells + 1).Select(i => float.Lerp(-half, half, (float)i / cells));
        return [-half - Feather, .. inner, half + Feather];
    }

    private static void Billow(ref MeshVertex corner, ThemeStyle style, Vector2 half)
    {
        Vector3 point = corner.Position;
        float density = 0.65f * Noise.Smooth(point.X / 5, point.Z / 3.4f) + 0.35f * Noise.Smooth(point.X / 2.2f, point.Z / 1.7f, 1);
        bool isEdge = MathF.Abs(point.X) > half.X + 0.01f || MathF.Abs(point.Z) > half.Y + 0.01f;
        corner.Color = Color.Lerp(style.Lighting.Background, style.Fog, 0.15f + density).WithAlpha(isEdge ? 0 : 1);
        corner.Sway = 0.35f;
    }
}
