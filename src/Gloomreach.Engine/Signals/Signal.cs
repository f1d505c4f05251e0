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
