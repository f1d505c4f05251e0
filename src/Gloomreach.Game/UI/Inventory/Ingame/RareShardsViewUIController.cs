namespace Gloomreach.UI.Ingame;

/// <summary>The shard popup at the merchant's.</summary>
public sealed class RareShardsViewUIController : BaseRareShardsViewUIController;
