namespace Gloomreach.UI.Ingame;

/// <summary>Which items the profile lists.</summary>
public enum ShowableEquipmentType
{
    CollectedEquipment = 0,
    EquippedEquipment = 1,
}
