namespace Gloomreach.Engine;

/// <summary>The states and transitions of an <see cref="Animator"/>. It holds no state of its own, so units share it.</summary>
public sealed class AnimationGraph
{
    private readonly List<AnimationState> states = [];

    /// <summary>The first is where an animator starts.</summary>
    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The first one that applies is taken.</summary>
    internal List<Transition> Transitions { get; } = [];

    /// <summary>The values at which float parameters start, where that is not 0.</summary>
    internal Dictionary<string, float> Defaults { get; } = [];

    /// <summary>Adds a state named after its clip.</summary>
    public AnimationGraph State(AnimationClip clip, bool loops, string? speedParameter = null)
    {
        states.Add(new AnimationState(clip, loops, speedParameter));
        return this;
    }

    public AnimationGraph Parameter(string name, float initial)
    {
        Defaults[name] = initial;
        return this;
    }

    /// <summary>Adds a transition. Without <paramref name="from"/> it leaves any state.</summary>
    public AnimationGraph When(string? from, string to, Func<Animator, bool> condition, float blendSeconds = 0.1f)
    {
        Transitions.Add(new Transition(from is null ? null : Named(from), Named(to), condition, blendSeconds));
        return this;
    }

    /// <summary>Adds a transition that is taken once the clip has played through.</summary>
    public AnimationGraph After(string from, string to, float blendSeconds = 0.1f) =>
        When(from, to, static animator => animator.Progress >= 1, blendSeconds);

    private AnimationState Named(string name) =>
        states.Find(state => state.Clip.Name == name) ?? throw new ArgumentException($"There is no animation state \"{name}\".");

    internal sealed record Transition(AnimationState? From, AnimationState To, Func<Animator, bool> Condition, float BlendSeconds);
}
