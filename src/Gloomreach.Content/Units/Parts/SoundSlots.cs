namespace Gloomreach.Content.Units;

/// <summary>The objects through which a unit plays its sounds.</summary>
public static class SoundSlots
{
    private static readonly Template OneShot = new("Sound", sound =>
    {
        // It starts playing before its controller is set up.
        sound.Add(new AudioSource { IsSpatial = true });
        sound.Add(new SoundItemController { soundController = sound.Add(new SoundController { playOnAwake = false }) });
    });

    /// <summary>Adds a slot for one sound. The plays of one that <paramref name="overlaps"/> do not cut each other off.</summary>
    public static CharacterConcreteSoundBehaviour AddSoundSlot(
        this SceneObject parent, SoundController.AssetName sound, bool overlaps = true)
    {
        SceneObject slot = parent.AddChild(sound.ToString());
        slot.Add(new AudioSource());
        slot.Add(new SoundController { playOnAwake = false });
        return slot.Add(
            new CharacterConcreteSoundBehaviour { assetName = sound, instantiateSound = overlaps, soundPrefab = OneShot });
    }
}
