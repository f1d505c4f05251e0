namespace Gloomreach.UI.MainMenu;

/// <summary>The reader's block of text in the main menu.</summary>
public sealed class LoreBookDescriptionItemUIController : BaseLoreBookDescriptionItemUIController;
