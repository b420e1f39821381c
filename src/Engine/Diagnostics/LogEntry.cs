namespace Korvane.Engine;

/// <summary>One entry of the log; an exception's entry has its stack in the text.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Text, Exception? Exception = null);
