namespace Gloomreach.UI.MainMenu;

/// <summary>The lore-book reader in the main menu.</summary>
public sealed class LoreBookViewUIController : BaseLoreBookViewUIController;
