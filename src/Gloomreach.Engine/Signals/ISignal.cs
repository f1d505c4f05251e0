namespace Gloomreach.Engine;

/// <summary>Lets a component end its subscriptions without knowing their argument types.</summary>
internal interface ISignal
{
    void Remove(Delegate handler);
}
