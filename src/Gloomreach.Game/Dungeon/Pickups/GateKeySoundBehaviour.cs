namespace Gloomreach.Core.Dungeon.Item;

/// <summary>The sound of a gate key being taken.</summary>
public sealed class GateKeySoundBehaviour() : PickupSoundBehaviour(SoundController.AssetName.KeyPickup);
