using Gloomreach.Content.Tables;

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

    /// <summary>Adds a sound player for a component that plays one sound without setting its volume.</summary>
    public static SoundController AddSoundPlayer(this SceneObject parent, SoundController.AssetName sound)
    {
        SoundController player = parent.AddSoundPlayer();
        player.SetVolume(SoundTable.VolumeOf(sound));
        return player;
    }
}
