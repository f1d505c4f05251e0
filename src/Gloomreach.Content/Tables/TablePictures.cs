namespace Gloomreach.Content.Tables;

/// <summary>The pictures that rows of the tables point to.</summary>
public static class TablePictures
{
    public static Sprite? UnknownTalent => null;

    public static Sprite? Talent(PlayerTalentsType type) => null;

    public static Sprite? Skill(SkillType type) => null;

    public static Sprite? WingEffect(DungeonWingEffectType type) => null;

    public static Sprite? AngelBuff(NeutralAngelBuffType type) => null;

    public static Sprite? Item(InventoryItemType type, InventoryItemQualityType quality) => null;

    public static Sprite? MinimapMarker(MinimapElementType type) => null;
}
