namespace Korvane.Engine;

/// <summary>Where every log line ends up. The host decides what to do with them.</summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogSeverity.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogSeverity.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogSeverity.Error, text));

    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new(LogSeverity.Error, source is null ? $"{exception}" : $"{source}: {exception}", exception));
}
