namespace Gloomreach.Core.Dungeon.Item;

/// <summary>The sound of an experience potion being drunk.</summary>
public sealed class ExperiencePotionSoundBehaviour() : PickupSoundBehaviour(SoundController.AssetName.PlayerExperienceGaining);
