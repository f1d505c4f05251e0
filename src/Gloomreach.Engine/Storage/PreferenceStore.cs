namespace Gloomreach.Engine;

/// <summary>An application's saved integers and texts. Reads come from memory; a frame's writes are stored together.</summary>
public sealed class PreferenceStore(IPreferenceStorage storage, Logbook log)
{
    /// <summary>A value that cannot be read is kept under its key with this ending.</summary>
    public const string DamagedSuffix = ".damaged";

    private readonly Dictionary<string, object> values = storage.Load(log);
    private bool isDirty;

    public bool HasKey(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var value))
        {
            return fallback;
        }

        if (value is T typed)
        {
            return typed;
        }

        ReportDamaged(key);
        Delete(key);
        return fallback;
    }

    public void Delete(string key) => isDirty |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        isDirty = true;
    }

    /// <summary>Keeps a copy of a value that makes no sense, so that overwriting it loses nothing. Warns once per value.</summary>
    public void ReportDamaged(string key)
    {
        if (values.TryGetValue(key, out var value) && Set(key + DamagedSuffix, value))
        {
            log.Write(LogLevel.Warning, $"The saved value \"{key}\" is damaged; a copy is kept as \"{key}{DamagedSuffix}\".");
        }
    }

    /// <summary>Returns whether the value is new.</summary>
    internal bool Set<T>(string key, T value)
        where T : notnull
    {
        if (values.GetValueOrDefault(key) is T old && EqualityComparer<T>.Default.Equals(old, value))
        {
            return false;
        }

        values[key] = value;
        isDirty = true;
        return true;
    }

    internal void SaveIfDirty()
    {
        if (isDirty)
        {
            isDirty = false;
            storage.Save(new Dictionary<string, object>(values));
        }
    }

    internal void Close()
    {
        SaveIfDirty();
        storage.Flush();
    }
}
