namespace Gloomreach.UI.Ingame;

/// <summary>The equipment panel at the merchant's.</summary>
public sealed class InventorySlotsManager : BaseInventorySlotsManager;
