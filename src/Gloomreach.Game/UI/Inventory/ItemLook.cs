/*
 * Translates an item's type and quality into the name, picture, colour and description that the
 * inventory views display. The constructor looks up both configs once, and the properties derive
 * the rest with fallbacks, so views need no null checks for picture, name or colour. It is a small
 * value made on the spot for each item shown.
 */
using System.Globalization;

namespace Gloomreach.UI;

/// <summary>How an item is pictured and described. An item that the tables do not know is blank rather than an error.</summary>
internal readonly struct ItemLook
{
    /// <summary>
    /// The leading space separates the number from the text before it: 15 becomes " 15".
    /// </summary>
    private const string PlainAmount = " {0}";

    private static readonly Sprite Blank = new LayeredSprite();

    private readonly InventoryItemType type;
    private readonly InventoryItemQualityType quality;

    public ItemLook(InventoryItemType type, InventoryItemQualityType quality)
    {
        this.type = type;
        this.quality = quality;
        Config = Table.FindItemConfig(type);
        QualityConfig = Table.FindQualityConfig(type, quality);
    }

    public ItemLook(PlayerInventoryItemData item)
        : this(item.type, item.quality)
    {
    }

    public InventoryItemConfig? Config { get; }

    public InventoryItemConfig.QualityConfig? QualityConfig { get; }

    public LoreBookConfig? BookConfig
    {
        get
        {
            // A lambda inside a struct cannot capture its instance members, so the type is copied
            // to a local first.
            var bookType = type;
            return Table.loreBookConfigs.Find(book => book.type == bookType);
        }
    }

    public string NameKey => Config?.name ?? "";

    /// <summary>
    /// The picture for the exact quality wins, then the lore book's own, then the shared blank, so
    /// the result does not depend on the item being known.
    /// </summary>
    public Sprite Avatar => QualityConfig?.avatar ?? BookConfig?.avatar ?? Blank;

    /// <summary>
    /// The cast checks both ends of the range at once: -1 turns into 4294967295, which is not below
    /// the count, and so gives white like any quality past the end.
    /// </summary>
    public Color QualityColor => (uint)quality < Table.qualityColors.Count ? Table.GetQualityColor(quality) : Color.White;

    private static InventoryItemsSettings Table => SettingsManager.Instance.inventory;

    /// <summary>Shows what the item does; <paramref name="amountFormat"/> shapes the number that follows the text.</summary>
    public void SetDescriptionText(TextController text, string amountFormat = PlainAmount)
    {
        // The arm for a missing quality config must stay first. It matches whatever the type is,
        // so the arms below it are reached only when there is a config to read the amount from.
        var (key, hasAmount) = type switch
        {
            _ when QualityConfig == null => ("", false),
            InventoryItemType.Armor_MageRobe or InventoryItemType.Boots_BootsOfHealth => ("PlayerHealthIncreasedBy", true),
            InventoryItemType.Weapon_StuffOfPower or InventoryItemType.Ring_RingOfDamage => ("PlayerDamageIncreasedBy", true),
            InventoryItemType.Ring_RingOfUndeadHate => ("DamageToUdeadIncreasedBy", true),
            InventoryItemType.ItemBag => ("WhatsHiddenInside", false),
            InventoryItemType.Summon_Fairy => ("LittleFairyHelpsYouInBattle", false),
            InventoryItemType.Summon_Dragon => ("LittleDragonHelpsYouInBattle", false),
            _ => (null, false),
        };

        if (key != null)
        {
            // Uses the first effect alone and drops the fraction, so 12.8 is shown as 12; an item
            // without effects counts as 0.
            var amount = (int)(QualityConfig?.effects.FirstOrDefault()?.amount ?? 0);
            text.ApplyText(key, hasAmount ? [string.Format(CultureInfo.InvariantCulture, amountFormat, amount)] : []);
        }
    }
}
