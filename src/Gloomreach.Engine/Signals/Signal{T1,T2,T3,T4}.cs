/*
 * Passes the same four values to each handler in turn, on the caller's thread, before Raise
 * returns.
 */
namespace Gloomreach.Engine;

/// <summary>An event with four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var handler in Handlers)
        {
            handler(first, second, third, fourth);
        }
    }
}
