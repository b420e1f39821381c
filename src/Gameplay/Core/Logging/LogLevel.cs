namespace Korvane.Core.Logging;

/// <summary>The bits of the log's level mask.</summary>
[Flags]
public enum LogLevel
{
    Unknown = 0,
    LowPriority = 1,
    Normal = 2,
    Warning = 4,
    Error = 8,
}
