/*
 * Hands both values to each handler in turn and returns after the last.
 */
namespace Gloomreach.Engine;

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
        {
            handler(first, second);
        }
    }
}
