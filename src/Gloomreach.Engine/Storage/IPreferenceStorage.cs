namespace Gloomreach.Engine;

/// <summary>Where the preferences rest between starts. Every value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStorage
{
    Dictionary<string, object> Load(Logbook log);

    /// <summary>Takes over a snapshot and stores it whole or not at all, without keeping the caller waiting.</summary>
    void Save(Dictionary<string, object> snapshot);

    /// <summary>Waits until the last snapshot is stored.</summary>
    void Flush();
}
