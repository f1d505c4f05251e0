/*
 * Calls its handlers in turn; an exception from one skips the rest.
 */
namespace Gloomreach.Engine;

/// <summary>An event without arguments.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
        {
            handler();
        }
    }
}
