namespace Gloomreach.Content.Models;

/// <summary>The gloom that lies over rooms which the hero has not yet entered.</summary>
public static class FogArt
{
    /// <summary>The looping clips of a <see cref="Puff"/>.</summary>
    public static readonly IReadOnlyList<string> PuffClips = ["Idle", "Idle2", "Idle3"];

    private const string Cloud = "Cloud";

    // What stands by the far wall reaches up into the picture beyond its floor.
    private const float HeadRoom = 1.4f;

    // Fog lifts by losing 2 of its x scale and 4 of its y scale each step; from these, both run out together after 0.4 s.
    private static readonly Vector3 ShrinkScale = new(40, 80, 1);

    private static readonly AnimationClip[] Drifts =
    [
        .. PuffClips.Select((name, i) => new AnimationClip(name, 4 + i)
            .Move(Cloud, Curves.Wave(0.3f, 0.1f, 0, phase: i / 3f))
            .Scale(Cloud, Curves.Wave(0.08f, 0.08f, 0.08f, phase: 0.25f + i / 3f, middle: 1))),
    ];

    /// <summary>
    /// Adds the clouds that hide a floor of this size (walls not included) around the parent's origin. As they lift, they draw
    /// back from <paramref name="doorway"/> to the opposite side.
    /// </summary>
    public static SceneObject Cover(SceneObject parent, Theme theme, Vector2 size, Vector3 doorway)
    {
        Vector3 middle = Directions.Forward * (HeadRoom / 2);
        Vector2 half = (new Vector2(size.X, size.Y + HeadRoom) / 2) - new Vector2(FogBank.Feather / 4);
        var bank = new FogBank(ThemeStyle.Of(theme), half, doorway - middle);
        SceneObject cover = parent.AddChild("Fog", -doorway);
        cover.LocalEulerAngles = new Vector3(90, 0, 0);
        cover.LocalScale = ShrinkScale;

        // The solid middle is a mesh apart from its soft rim, so that it hides the glows below it as well.
        AddLayer("Sheet", bank.Sheet);
        AddLayer("Rim", bank.Rim);
        SceneObject hidden = cover.AddChild("HiddenFloor");
        hidden.LocalScale = Vector3.One / ShrinkScale;
        hidden.LocalPosition = new Vector3(doorway.X + middle.X, doorway.Z + middle.Z, 0) / ShrinkScale;
        hidden.Add(new Occluder { HalfSize = half });
        return cover;

        void AddLayer(string name, Action<MeshBuilder> build)
        {
            Mesh mesh = MeshBuilder.Define(
                m => m.Group(build).Glow().At(doorway + middle).Turn(-90, 0, 0), size.Length() + FogBank.Top);
            cover.AddPart(name, mesh).LocalScale = Vector3.One / ShrinkScale;
        }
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
            Aspect = 0.6f,
            Offset = (FogBank.UpTheLineOfSight * FogBank.Top) + (Directions.Back * 0.4f),
            Color = ThemeStyle.Of(theme).Fog.Shade(1.9f).WithAlpha(0.3f),
        });
        puff.Add(new KeyframePlayer { Clips = Drifts, Phase = Noise.Hash(parent.Children.Count) });
        return puff;
    }
}
