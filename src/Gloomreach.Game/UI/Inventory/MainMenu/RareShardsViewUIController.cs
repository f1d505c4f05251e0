namespace Gloomreach.UI.MainMenu;

/// <summary>The shard popup in the main menu.</summary>
public sealed class RareShardsViewUIController : BaseRareShardsViewUIController;
