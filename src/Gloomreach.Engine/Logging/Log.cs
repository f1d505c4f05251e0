namespace Gloomreach.Engine;

/// <summary>The current application's log. Worker threads write through a <see cref="Logbook"/> handed to them.</summary>
public static class Log
{
    public static Signal<LogEntry> OnMessage => Book.OnMessage;

    private static Logbook Book => Application.Current.Log;

    public static void Info(string message) => Book.Write(LogLevel.Info, message);

    public static void Warning(string message) => Book.Write(LogLevel.Warning, message);

    public static void Error(string message) => Book.Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string where) => Book.Write(exception, where);
}
