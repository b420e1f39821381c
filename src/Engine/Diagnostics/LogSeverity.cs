namespace Korvane.Engine;

/// <summary>How much a log entry matters.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
