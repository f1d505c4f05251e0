using static Gloomreach.SoundtrackController;

namespace Gloomreach.Content.Sounds;

/// <summary>
/// The music of each scene. The tracks are mastered alike, so their volumes say how far forward each one stands.
/// </summary>
public static class Soundtracks
{
    public static List<SoundtrackData> ForMenu() => [Track(MenuTheme.Clip, 0.45f)];

    public static List<SoundtrackData> ForRun() =>
    [
        Track(ExplorationTheme.Clip, 0.34f),
        Track(BossTheme.Clip, 0.42f),
        Track(VictoryTheme.Clip, 0.46f),
        Track(DeathTheme.Clip, 0.38f),
    ];

    private static SoundtrackData Track(AudioClip clip, float volume) => new() { name = clip.Name, clip = clip, volume = volume };
}
