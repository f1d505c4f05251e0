/*
 * Computes the hero's two totals from saved progress and a given list of equipped items. Health
 * and Damage follow one pattern: a base value from the settings goes through FromAccount with the
 * level modifier and a flat talent, and the equipment bonus is added on top. Nothing is cached, so
 * callers ask again after a change.
 */
namespace Gloomreach.UI;

/// <summary>The health and damage with which the hero would enter a run, summed by the hero's own rules.</summary>
internal static class HeroTotals
{
    private static SettingsManager Tables => SettingsManager.Instance;

    public static List<PlayerInventoryItemData> GetEquippedItems() =>
        PlayerDataKeeper.inventory.items.FindAll(item => item.slot != InventorySlotType.None);

    public static int Health(List<PlayerInventoryItemData> equippedItems)
    {
        var baseHealth = Tables.life.GetHealthAmount(UnitType.Player, UnitQualityType.Normal);
        var levelModifier = Tables.playerStats.GetHealthModifier(PlayerDataKeeper.globalLevel);
        return FromAccount(baseHealth, levelModifier, PlayerTalentsType.Health)
            + PlayerEquipmentBehaviour.CalculateAdditionalMaxHealth(equippedItems);
    }

    public static int Damage(List<PlayerInventoryItemData> equippedItems)
    {
        var baseDamage = Tables.weapons.GetConfig(WeaponType.PlayerBaseAttack).damage;
        var levelModifier = Tables.playerStats.GetAttackModifier(PlayerDataKeeper.globalLevel);
        return FromAccount(baseDamage, levelModifier, PlayerTalentsType.Damage)
            + PlayerEquipmentBehaviour.CalculateAdditionalGlobalDamage(equippedItems);
    }

    /// <summary>
    /// Each product is cut to a whole number before adding. Base 50, level modifier 1.25,
    /// CharacterStats 0.25 and a flat 5 give 5 + 12 + 62 = 79, while cutting only the final sum
    /// would give 80.
    /// </summary>
    private static int FromAccount(int baseValue, float levelModifier, PlayerTalentsType flatTalent) =>
        (int)PlayerTalentsBehaviour.OwnedModifier(flatTalent)
        + (int)(PlayerTalentsBehaviour.OwnedModifier(PlayerTalentsType.CharacterStats) * baseValue)
        + (int)(levelModifier * baseValue);
}
