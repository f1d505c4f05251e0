namespace Gloomreach.Core.Dungeon.Item;

/// <summary>The sound of a health potion being drunk.</summary>
public sealed class HealthPotionSoundBehaviour() : PickupSoundBehaviour(SoundController.AssetName.PlayerHealing);
