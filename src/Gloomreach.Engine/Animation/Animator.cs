namespace Gloomreach.Engine;

/// <summary>A state machine that poses the parts below its object, steered through named parameters.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];
    private Rig? rig;
    private float blend = 1;
    private float blendSeconds;

    public required AnimationGraph Graph { get; init; }

    /// <summary>Scales the pace of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>For models that go on moving while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public AnimationState State
    {
        get => field ?? Graph.States[0];
        private set;
    }

    /// <summary>How many times the state's clip has played.</summary>
    public float Progress { get; private set; }

    public float GetFloat(string name) => values.TryGetValue(name, out var value) ? value : Graph.Defaults.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => values[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    /// <summary>Fires a trigger. It lasts until the end of this frame.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggered(string name) => triggers.Contains(name);

    protected override void OnLateFrame()
    {
        TakeTransition();
        triggers.Clear();

        var seconds = UsesRealTime ? Time.UnscaledDelta : Time.Delta;
        var pace = Speed * (State.SpeedParameter is { } parameter ? GetFloat(parameter) : 1);
        Progress += seconds * pace / State.Clip.Length;
        blend = blendSeconds > 0 ? MathF.Min(blend + (seconds / blendSeconds), 1) : 1;
        if (Application.Current.IsPresenting)
        {
            (rig ??= new Rig(Owner)).Pose(State.Clip, State.Loops ? Progress % 1 : MathF.Min(Progress, 1), blend);
        }
    }

    private void TakeTransition()
    {
        foreach (var transition in Graph.Transitions)
        {
            // "From any state" excludes the target itself, or a lasting condition would hold it at its first pose.
            var applies = transition.From is null
                ? !ReferenceEquals(transition.To, State)
                : ReferenceEquals(transition.From, State);
            if (applies && transition.Condition(this))
            {
                (State, Progress, blend, blendSeconds) = (transition.To, 0, 0, transition.BlendSeconds);
                rig?.BeginBlend();
                return;
            }
        }
    }
}
