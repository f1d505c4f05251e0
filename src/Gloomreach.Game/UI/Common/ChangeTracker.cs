namespace Gloomreach.UI;

/// <summary>Remembers the value that a widget shows, so that a view polling every frame formats text only on a change.</summary>
internal sealed class ChangeTracker<T>
    where T : struct, IEquatable<T>
{
    private T? shown;

    /// <summary>Stores <paramref name="value"/> and tells whether it differs from the one stored before.</summary>
    public bool Changed(T value)
    {
        if (shown is { } previous && previous.Equals(value))
        {
            return false;
        }

        shown = value;
        return true;
    }

    public void Forget() => shown = null;
}
