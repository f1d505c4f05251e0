namespace Gloomreach.Content.Models;

/// <summary>A creature's model as it hangs below a unit.</summary>
public sealed class CharacterModel(SceneObject root, Puppet puppet)
{
    private const float RankOutline = 0.1f;

    private static readonly Color Bloodshot = Color.Hex(0x520A22);

    public SceneObject Root => root;

    public ModelRenderer Renderer => root.Get<ModelRenderer>();

    public Animator Animator => root.Get<Animator>();

    public float Height => puppet.Height;

    /// <summary>How high to hang what must clear the head on screen. Without a display no mesh is built to measure it.</summary>
    public float ApparentHeight => Application.Current.IsPresenting ? puppet.ApparentHeight : Height;

    public float Radius => puppet.Radius;

    /// <summary>The colour that the creature is known by, for its debris.</summary>
    public Color Color => puppet.Color;

    /// <summary>A new material for a quality: elites are gilded and berserkers burn red.</summary>
    public static Material MaterialOf(UnitQualityType quality) => quality switch
    {
        UnitQualityType.Elite => Ranked(Palette.Bronze.WithAlpha(0.3f), Palette.Gold.Shade(0.14f), Palette.Gold),
        UnitQualityType.Berserker => Ranked(Bloodshot.WithAlpha(0.55f), Palette.HostileRed.Shade(0.24f), Palette.HostileRed),
        _ => Material.Outlined(),
    };

    /// <summary>One of the <see cref="Joints"/>, to hang something on or to switch off.</summary>
    public SceneObject Part(string joint) =>
        root.SelfAndDescendants().FirstOrDefault(part => part.Name == joint)
        ?? throw new ArgumentException($"{root.Path} has no part \"{joint}\".");

    /// <summary>Lets the model dress itself as Elite or Berserker once its unit's quality is known.</summary>
    public CharacterModel AddQualityLooks()
    {
        root.Add(new EnemyMaterialModelQualityBehaviour
        {
            configs =
            [
                new(UnitQualityType.Elite, MaterialOf(UnitQualityType.Elite)),
                new(UnitQualityType.Berserker, MaterialOf(UnitQualityType.Berserker)),
            ],
        });
        return this;
    }

    private static Material Ranked(Color dye, Color glow, Color outline) =>
        new() { Dye = dye, Glow = glow, Outline = RankOutline, OutlineColor = outline };
}
