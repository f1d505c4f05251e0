namespace Gloomreach.UI.Ingame;

/// <summary>The reader's block of text at the merchant's.</summary>
public sealed class LoreBookDescriptionItemUIController : BaseLoreBookDescriptionItemUIController;
