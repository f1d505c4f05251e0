namespace Gloomreach.UI.Ingame;

/// <summary>The lore-book reader at the merchant's.</summary>
public sealed class LoreBookViewUIController : BaseLoreBookViewUIController;
