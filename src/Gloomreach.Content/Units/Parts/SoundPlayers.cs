namespace Gloomreach.Content.Units;

/// <summary>The objects through which pickups, chests and traps are heard.</summary>
public static class SoundPlayers
{
    /// <summary>Adds a child with a silent sound player and, if given, the component that tells it when to play.</summary>
    public static SoundController AddSoundPlayer(this SceneObject parent, DungeonSoundBehaviour? cue = null)
    {
        SceneObject speaker = parent.AddChild("Sound");
        speaker.Add(new AudioSource());
        var player = speaker.Add(new SoundController
        {
            playOnAwake = false,
            playbackType = SoundController.PlaybackType.PlayOneShot,
        });
        if (cue is not null)
        {
            speaker.Add(cue);
        }

        return player;
    }
}
