namespace Gloomreach.Engine;

/// <summary>How serious a log entry is. Errors and exceptions fail tests and playtests.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
