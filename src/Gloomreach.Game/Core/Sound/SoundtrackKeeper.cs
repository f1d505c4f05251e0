namespace Gloomreach;

/// <summary>A music clip under a name.</summary>
public sealed class SoundtrackKeeper
{
    public string name = "";
    public AudioClip? sound;
}
