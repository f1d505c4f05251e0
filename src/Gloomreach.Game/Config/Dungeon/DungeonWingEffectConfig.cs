namespace Gloomreach.Settings;

/// <summary>One bless or curse.</summary>
public sealed class DungeonWingEffectConfig
{
    public string name = "";
    public string description = "";
    public Sprite? avatar;
    public DungeonWingEffectType type;

    /// <summary>Effects that may not be drawn once this one is.</summary>
    public List<DungeonWingEffectType> xorEffects = [];

    /// <summary>The effect's strength, in whatever terms suit it.</summary>
    public float modifier;
    public string skeletalAnimationName = "";
    public DungeonWingEffectCategoryType categoryType;
}
