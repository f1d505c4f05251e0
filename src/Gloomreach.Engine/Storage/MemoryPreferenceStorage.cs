namespace Gloomreach.Engine;

/// <summary>Preferences that last as long as this object, which can be handed from one application to the next.</summary>
public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, object> Load(Logbook log) => new(Values);

    public void Save(Dictionary<string, object> snapshot) => Values = snapshot;

    public void Flush()
    {
    }
}
