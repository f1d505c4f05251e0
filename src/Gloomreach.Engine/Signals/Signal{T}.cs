namespace Gloomreach.Engine;

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
        {
            handler(value);
        }
    }
}
