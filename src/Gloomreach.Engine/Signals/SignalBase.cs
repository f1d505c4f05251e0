namespace Gloomreach.Engine;

/// <summary>The listener list of an event. A raise calls the listeners that were there when it began, in order.</summary>
public abstract class SignalBase<THandler> : ISignal
    where THandler : Delegate
{
    public int Count => Handlers.Length;

    /// <summary>Replaced, never changed, so that listeners may come and go during a raise.</summary>
    protected THandler[] Handlers { get; private set; } = [];

    /// <summary>Adds a listener for good. Components use <c>Listen</c> instead, which ends with them.</summary>
    public void Add(THandler handler) => Handlers = [.. Handlers, handler];

    public void Remove(THandler handler)
    {
        var index = Array.LastIndexOf(Handlers, handler);
        if (index >= 0)
        {
            Handlers = [.. Handlers.AsSpan(0, index), .. Handlers.AsSpan(index + 1)];
        }
    }

    public void Clear() => Handlers = [];

    void ISignal.Remove(Delegate handler) => Remove((THandler)handler);
}
