namespace Gloomreach.Tests.Engine;

/// <summary>A component that notes its callbacks in a shared list and can be told to do something in them.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Action<Probe>? Creating { get; init; }

    public Action? Enabling { get; init; }

    public Action<Probe>? Framing { get; init; }

    public Action<Probe>? Destroying { get; init; }

    public void Hear(Signal signal) => Listen(signal, () => Note("heard"));

    protected override void OnCreate() => Note("create", Creating);

    protected override void OnEnable() => Enabling?.Invoke();

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame", Framing);

    protected override void OnDestroy() => Note("destroy", Destroying);

    private void Note(string callback, Action<Probe>? then = null)
    {
        calls.Add($"{Owner.Name} {callback}");
        then?.Invoke(this);
    }
}
