/*
 * Renders a sprite for each listed item type in each quality once, when the class is first used,
 * and serves them from a table afterwards. Each model is a build action that takes a Finish, so a
 * single action yields the whole range of qualities. The order of the static fields matters:
 * Pictures reads Models and, through Photograph, FromTheFront, so both must stay above it.
 */
using static Gloomreach.Inventory.InventoryItemType;

namespace Gloomreach.Content.Models;

/// <summary>The picture of every inventory item in every quality.</summary>
public static class ItemArt
{
    private static readonly Vector3 FromTheFront = new(0, 180, 0);

    private static readonly OrderedDictionary<InventoryItemType, Action<MeshBuilder, Finish>> Models = new()
    {
        [Weapon_StuffOfPower] = GearModels.Staff,
        [Armor_MageRobe] = GearModels.Robe,
        [Boots_BootsOfHealth] = GearModels.Boots,
        [Ring_RingOfDamage] = GearModels.RingOfDamage,
        [Ring_RingOfUndeadHate] = GearModels.RingOfUndeadHate,
        [Summon_Fairy] = (m, finish) => TreasureModels.Companion(m, UnitType.Summon_Fairy, finish),
        [Summon_Dragon] = (m, finish) => TreasureModels.Companion(m, UnitType.Summon_Dragon, finish),
        [ItemBag] = TreasureModels.Bag,
        [RareShard] = TreasureModels.Shard,
        [LoreBook_Story] = TreasureModels.StoryBook,
        [LoreBook_UpgradeAttack] = TreasureModels.StrengthBook,
        [LoreBook_Experience] = TreasureModels.ExperienceBook,
    };

    private static readonly Dictionary<InventoryItemType, Sprite[]> Pictures = Models.ToDictionary(
        model => model.Key,
        model => Array.ConvertAll(
            Enum.GetValues<InventoryItemQualityType>(), quality => Photograph(model.Value, Finish.Of(quality))));

    public static IEnumerable<InventoryItemType> Kinds => Models.Keys;

    /// <summary>
    /// The quality is used as an array index, which holds only while the enum's values run from 0
    /// without gaps, since Enum.GetValues sorts by value. A type missing from Models throws
    /// KeyNotFoundException.
    /// </summary>
    public static Sprite PictureOf(InventoryItemType type, InventoryItemQualityType quality) => Pictures[type][(int)quality];

    private static Sprite Photograph(Action<MeshBuilder, Finish> model, Finish finish)
    {
        Mesh mesh = MeshBuilder.Define(m =>
        {
            model(m, finish);
            m.Twinkles(finish, reach: 0.92f);
        });
        return new TextureSprite(new ModelPicture(mesh, FromTheFront));
    }
}
