namespace Gloomreach.Engine;

/// <summary>One line of the log. Only exceptions carry a stack trace.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "");
