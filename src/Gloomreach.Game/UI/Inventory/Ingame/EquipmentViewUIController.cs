namespace Gloomreach.UI.Ingame;

/// <summary>The item details at the merchant's.</summary>
public sealed class EquipmentViewUIController : BaseEquipmentViewUIController;
