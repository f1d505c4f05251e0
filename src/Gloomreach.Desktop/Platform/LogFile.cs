/*
 * Opens the log when constructed and writes timestamped entries to it under a lock. If opening or
 * writing fails with an expected error, the writer is swapped for standard error and later entries
 * go there, so that the game can run without its log.
 */
namespace Gloomreach.Desktop;

/// <summary>The log of the latest start, written line by line so that a crash loses nothing. Falls back to standard error.</summary>
public sealed class LogFile(string path) : IDisposable
{
    /// <summary>
    /// Keeps an entry together with its stack trace, and keeps Write and Dispose from using the
    /// writer while the other replaces it.
    /// </summary>
    private readonly Lock gate = new();
    private TextWriter writer = Open(path);

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            try
            {
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-9} {entry.Message}");
                if (entry.StackTrace.Length > 0)
                {
                    writer.WriteLine(entry.StackTrace);
                }
            }
            catch (IOException failure)
            {
                writer = FallBack(path, failure);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer.Dispose();
            // Entries that arrive after disposal vanish quietly instead of raising an exception.
            writer = TextWriter.Null;
        }
    }

    private static TextWriter Open(string path)
    {
        try
        {
            // StreamWriter does not create missing folders; creating one that exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Opening by path alone empties an existing file.
            return new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return FallBack(path, failure);
        }
    }

    private static TextWriter FallBack(string path, Exception failure)
    {
        Console.Error.WriteLine($"{path} cannot be written ({failure.Message}); the log goes here instead.");
        return Console.Error;
    }
}
