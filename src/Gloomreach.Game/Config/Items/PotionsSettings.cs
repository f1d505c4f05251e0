/*
 * Answers a potion's power and its pickup effect from the row that the shared Row helper finds by
 * item type.
 */
namespace Gloomreach.Settings;

/// <summary>The strength of each potion.</summary>
public sealed class PotionsSettings : Component
{
    public List<PotionConfig> configs = [];

    public int GetPowerAmount(ItemType itemType) => Row(itemType).amountPower;

    public Template GetCollectableEffect(ItemType itemType) => Row(itemType).collectableEffect;

    private PotionConfig Row(ItemType itemType) => configs.RequireRow(itemType, row => row.itemType, nameof(PotionsSettings));
}
