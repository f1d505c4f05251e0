namespace Gloomreach.Inventory;

/// <summary>What an owned item is; the numbers are part of the saved data.</summary>
public enum InventoryItemType
{
    Armor_MageRobe = 0,
    Weapon_StuffOfPower = 1,
    Ring_RingOfUndeadHate = 2,
    Ring_RingOfDamage = 3,
    None = 4,
    ItemBag = 5,
    Summon_Fairy = 6,
    RareShard = 7,
    LoreBook_Story = 8,
    LoreBook_UpgradeAttack = 9,
    LoreBook_Experience = 10,
    PlayerSkill = 11,
    Boots_BootsOfHealth = 12,
    Summon_Dragon = 13,
}
