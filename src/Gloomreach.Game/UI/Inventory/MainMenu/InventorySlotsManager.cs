namespace Gloomreach.UI.MainMenu;

/// <summary>The equipment panel in the main menu.</summary>
public sealed class InventorySlotsManager : BaseInventorySlotsManager;
