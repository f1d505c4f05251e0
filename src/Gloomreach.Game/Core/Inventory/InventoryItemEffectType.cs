namespace Gloomreach.Inventory;

/// <summary>The kind of bonus that an item gives.</summary>
public enum InventoryItemEffectType
{
    None = 0,
    IncreaseHealth = 1,
    IncreaseGlobalDamage = 2,
    IncreaseDamageToUndead = 3,
}
