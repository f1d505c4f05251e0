namespace Gloomreach.UI.Ingame;

/// <summary>The placeholder picture of one kind of equipment slot.</summary>
public sealed record SlotAvatarData(InventorySlotType slotType, Sprite avatar);
