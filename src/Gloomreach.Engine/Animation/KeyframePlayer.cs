namespace Gloomreach.Engine;

/// <summary>Plays one of a set of named clips on the sprites, mesh parts or widgets below its object.</summary>
public sealed class KeyframePlayer : Component
{
    private AnimationClip? clip;
    private Rig? rig;
    private bool loops;
    private float progress;

    public required IReadOnlyList<AnimationClip> Clips { get; init; }

    /// <summary>The clip that starts by itself whenever the object is switched on with nothing playing.</summary>
    public string? AutoPlay { get; set; }

    public bool AutoPlayLoops { get; set; } = true;

    /// <summary>How far into a looping clip to begin, from 0 to 1, so that neighbours do not move in unison.</summary>
    public float Phase { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>For interface animations that go on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public Color Tint
    {
        get => Owner.Tint;
        set => Owner.Tint = value;
    }

    /// <summary>Raised with the clip's name each time it reaches its end.</summary>
    public Signal<string> OnComplete { get; } = new();

    public void Play(string name, bool loop)
    {
        clip = Clips.FirstOrDefault(candidate => candidate.Name == name)
            ?? throw new ArgumentException($"{Owner.Path} has no animation \"{name}\".");
        loops = loop;
        progress = loop ? Phase : 0;
    }

    protected override void OnEnable()
    {
        if (AutoPlay is not null && (clip is null || clip.Name == AutoPlay))
        {
            Play(AutoPlay, AutoPlayLoops);
        }
    }

    protected override void OnLateFrame()
    {
        if (clip is not { } playing)
        {
            return;
        }

        progress += (UsesRealTime ? Time.UnscaledDelta : Time.Delta) * TimeScale / playing.Length;
        var hasEnded = progress >= 1;
        progress = loops ? progress % 1 : MathF.Min(progress, 1);

        // The last pose is set even without a display: a popup that grows into place must end up where it can be pressed.
        if (Application.Current.IsPresenting || (hasEnded && !loops))
        {
            (rig ??= new Rig(Owner)).Pose(playing, progress);
        }

        if (hasEnded)
        {
            clip = loops ? playing : null;
            OnComplete.Raise(playing.Name);
        }
    }
}
