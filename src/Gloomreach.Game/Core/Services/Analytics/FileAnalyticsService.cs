/*
 * Keeps analytics events as lines of JSON in a local file whose size is held near maxBytes.
 * LogEvent formats the line in memory, lets DropOlderHalf trim the file when the line would not
 * fit, and then appends it. CheckDependencies should come first, because its probe creates the
 * directory that LogEvent relies on. The first I/O or access error in LogEvent sets hasFailed, and
 * later events are then ignored for the life of the object.
 */
using System.Buffers;
using System.Text.Json;

namespace Gloomreach;

/// <summary>Appends events to a file on the player's own disk, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class FileAnalyticsService(string path, int maxBytes = FileAnalyticsService.DefaultMaxBytes) : IAnalyticsService
{
    public const int DefaultMaxBytes = 512 * 1024;

    private const byte LineEnd = (byte)'\n';

    private bool hasFailed;

    /// <summary>
    /// The probe touches the disk, so it runs on a pool thread, and onChecked is called on that
    /// same thread.
    /// </summary>
    public void CheckDependencies(Action<AnalyticsStatus> onChecked) => Task.Run(() => onChecked(Probe()));

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        if (hasFailed)
        {
            return;
        }

        try
        {
            ReadOnlySpan<byte> line = Format(name, parameters);
            FileInfo file = new(path);
            // With the default limit of 524288 bytes, a file of 524200 and a line of 100 would
            // reach 524300, so the file is cut first; a sum of exactly 524288 still fits.
            if (file.Exists && file.Length + line.Length > maxBytes)
            {
                DropOlderHalf();
            }

            File.AppendAllBytes(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Log.Warning($"Analytics events are no longer kept: {error.Message}");
        }
    }

    private static ReadOnlySpan<byte> Format(string name, EventParameter[] parameters)
    {
        ArrayBufferWriter<byte> line = new();
        using (Utf8JsonWriter json = new(line))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow);
            json.WriteString("event", name);
            foreach (EventParameter parameter in parameters)
            {
                if (parameter.Value is int number)
                {
                    json.WriteNumber(parameter.Name, number);
                }
                else
                {
                    json.WriteString(parameter.Name, (string)parameter.Value);
                }
            }

            json.WriteEndObject();
        }

        // Added only after the using block has flushed the JSON writer; any earlier, the line end
        // could land ahead of the object it closes.
        line.Write([LineEnd]);
        return line.WrittenSpan;
    }

    private AnalyticsStatus Probe()
    {
        try
        {
            new FileInfo(path).Directory?.Create();
            // Appending zero bytes proves that the file can be created and written without
            // changing what it holds.
            File.AppendAllBytes(path, []);
            return AnalyticsStatus.Available;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return AnalyticsStatus.UnavailableStorage;
        }
    }

    private void DropOlderHalf()
    {
        ReadOnlySpan<byte> all = File.ReadAllBytes(path);
        ReadOnlySpan<byte> newest = all[Math.Max(0, all.Length - (maxBytes / 2))..];
        // The cut may fall inside a line, so everything through the first line end is skipped and
        // the file starts with a whole event. Without a line end, IndexOf gives -1 and the slice
        // starts at 0.
        File.WriteAllBytes(path, newest[(newest.IndexOf(LineEnd) + 1)..]);
    }
}
