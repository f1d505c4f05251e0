namespace Gloomreach.Core.Dungeon.Item;

/// <summary>The sound of a chest key being taken.</summary>
public sealed class ChestKeySoundBehaviour() : PickupSoundBehaviour(SoundController.AssetName.KeyPickup);
