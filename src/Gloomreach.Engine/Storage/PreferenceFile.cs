/*
 * Load reads the file, then its backup, and starts empty if neither can be used; a damaged one is
 * renamed out of the way first. Save leaves the snapshot in a shared field and chains a background
 * write that collects it. Write fills a temporary file and swaps it in, and keeps the values if
 * that fails, so that Flush can try once more on the caller's thread. Load comes first, as it
 * supplies the log and may forbid saving.
 */
using System.Text.Json;

namespace Gloomreach.Engine;

/// <summary>Preferences in one flat JSON file, replaced atomically by a worker, with the last good file kept as a backup.</summary>
public sealed class PreferenceFile(string path) : IPreferenceStorage
{
    private Logbook? log;
    /// <summary>
    /// Null means that no writer is waiting. Caller and worker both reach it through
    /// Interlocked.Exchange, so each snapshot is taken once.
    /// </summary>
    private Dictionary<string, object>? unwritten;
    private Dictionary<string, object>? refused;
    private Task writing = Task.CompletedTask;
    private bool hasReportedFailure;

    /// <summary>Set when a damaged file could not be moved away: it must not be overwritten.</summary>
    private bool isReadOnly;

    private string BackupPath => path + ".backup";

    public Dictionary<string, object> Load(Logbook log)
    {
        this.log = log;
        return Read(path) ?? Read(BackupPath) ?? [];
    }

    public void Save(Dictionary<string, object> snapshot)
    {
        // A snapshot that is still waiting is simply replaced: its writer will pick up the newer one.
        if (!isReadOnly && Interlocked.Exchange(ref unwritten, snapshot) is null)
        {
            // Chained to the previous write, so two never touch the temporary file at once. If
            // three saves arrive during a write, only the first queues a writer, which then stores
            // the third.
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
        }
    }

    public void Flush()
    {
        writing.Wait();

        // The obstacle may have passed, as when another program held the file, and no later save will make up for this one.
        if (refused is not null)
        {
            Write(refused);
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Serialise(Dictionary<string, object> values, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        // Sorted, so that the same values give the same text whatever the order of the dictionary.
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is int number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }

        writer.WriteEndObject();
    }

    private Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                ReadValue(property, values);
            }

            // Reached only when the whole file was read; a failure part of the way yields null
            // rather than half the values.
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsFileFailure(exception))
        {
            SetAside(file, exception.Message);
            return null;
        }
    }

    private void ReadValue(JsonProperty property, Dictionary<string, object> values)
    {
        if (property.Value.ValueKind == JsonValueKind.String)
        {
            values[property.Name] = property.Value.GetString()!;
        }
        else if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetInt32(out var number))
        {
            values[property.Name] = number;
        }
        else
        {
            // Takes in true, 3.5 and 3000000000, which is beyond an int. The raw text is kept
            // under the suffixed name, so the plain key reads as missing.
            values[property.Name + PreferenceStore.DamagedSuffix] = property.Value.GetRawText();
            Warn($"The saved value \"{property.Name}\" is neither an integer nor a text and was set aside.");
        }
    }

    private void SetAside(string file, string cause)
    {
        // Takes the first free number, so earlier damaged files are kept: with 1 and 2 present,
        // this one becomes 3.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            Warn($"{file} cannot be read ({cause}) and was set aside as {aside}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            isReadOnly = true;
            Warn($"{file} can be neither read ({cause}) nor set aside. Progress will not be saved.");
        }
    }

    private void Write(Dictionary<string, object> values)
    {
        var temporary = path + ".new";
        refused = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // The stream must be flushed to disk and closed before the swap, so that the real path
            // never names a half-written file.
            using (var stream = File.Create(temporary))
            {
                Serialise(values, stream);
                stream.Flush(flushToDisk: true);
            }

            // File.Replace needs an existing target, which it turns into the backup; the first
            // save has none and simply moves.
            if (File.Exists(path))
            {
                File.Replace(temporary, path, BackupPath);
            }
            else
            {
                File.Move(temporary, path);
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            refused = values;
            // Warns once per object, since each later save may fail for the same cause.
            if (!hasReportedFailure)
            {
                hasReportedFailure = true;
                Warn($"Progress cannot be saved to {path}: {exception.Message}");
            }
        }
    }

    private void Warn(string message) => log?.Write(LogLevel.Warning, message);
}
