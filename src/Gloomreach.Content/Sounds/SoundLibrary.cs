namespace Gloomreach.Content.Sounds;

/// <summary>Every clip of the game.</summary>
public static class SoundLibrary
{
    /// <summary>The tracks, in the order in which a player comes to them.</summary>
    public static IEnumerable<AudioClip> Music => Soundtracks.ForMenu().Concat(Soundtracks.ForRun()).Select(track => track.clip);

    public static IEnumerable<AudioClip> Effects
    {
        get
        {
            SoundManager catalogue = SoundManagerObject.CreateCatalogue();
            return Enum.GetValues<SoundController.AssetName>()
                .Select(sound => catalogue.TryGetAudioClip(sound, out AudioClip? clip) ? clip : null)
                .OfType<AudioClip>();
        }
    }
}
