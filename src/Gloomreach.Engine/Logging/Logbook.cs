namespace Gloomreach.Engine;

/// <summary>An application's log. Any thread may write; listeners always hear of it on the main thread.</summary>
public sealed class Logbook(Application application)
{
    private bool isAnnouncing;

    public Signal<LogEntry> OnMessage { get; } = new();

    public void Write(LogLevel level, string message, string stackTrace = "")
    {
        var entry = new LogEntry(level, message, stackTrace);
        application.Platform.WriteLog(entry);
        if (application.IsCurrent)
        {
            Announce(entry);
        }
        else
        {
            application.Post(() => Announce(entry));
        }
    }

    public void Write(Exception exception, string where) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name} in {where}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>Runs an action and logs what it throws, so that one faulty listener cannot end the frame.</summary>
    public void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Write(exception, where);
        }
    }

    private void Announce(LogEntry entry)
    {
        // What a listener logs in turn reaches the file but not the listeners, or they would never finish.
        if (isAnnouncing)
        {
            return;
        }

        isAnnouncing = true;
        Guard(() => OnMessage.Raise(entry), "a log listener");
        isAnnouncing = false;
    }
}
