namespace Gloomreach.UI.MainMenu;

/// <summary>The item details in the main menu.</summary>
public sealed class EquipmentViewUIController : BaseEquipmentViewUIController;
