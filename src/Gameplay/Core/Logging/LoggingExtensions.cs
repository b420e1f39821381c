/*
 * Lets any object act as a log source: each call reduces the source to a class name and hands it
 * to StaticLogger. Low-priority, normal and warning messages go through WriteIfVerbose, while
 * errors and exceptions go straight to StaticLogger.Write, which applies the mask and builds the
 * line. The class holds no state of its own.
 */
namespace Korvane.Core.Logging;

/// <summary>Logs under the source's class name. Errors are always written, the rest only when the game is verbose.</summary>
public static class LoggingExtensions
{
    /// <summary>
    /// The same mask that StaticLogger uses, so setting it here changes it for static code too and
    /// saves it to the preferences.
    /// </summary>
    public static LogLevel LogLevel
    {
        get => StaticLogger.LogLevel;
        set => StaticLogger.LogLevel = value;
    }

    public static void LogLowPriority(this object source, string message, params ReadOnlySpan<object?> arguments) =>
        WriteIfVerbose(LogLevel.LowPriority, source, message, arguments);

    public static void Log(this object source, string message, params ReadOnlySpan<object?> arguments) =>
        WriteIfVerbose(LogLevel.Normal, source, message, arguments);

    public static void LogWarning(this object source, string message, params ReadOnlySpan<object?> arguments) =>
        WriteIfVerbose(LogLevel.Warning, source, message, arguments);

    /// <summary>A static class passes its own <see cref="Type"/> as the source.</summary>
    public static void LogError(this object source, string message, params ReadOnlySpan<object?> arguments) =>
        StaticLogger.Write(LogLevel.Error, NameOf(source), message, arguments);

    /// <summary>
    /// The type argument only supplies a name to put before the message; no exception object is
    /// taken or thrown.
    /// </summary>
    public static void LogException<TException>(
        this object source,
        string message,
        params ReadOnlySpan<object?> arguments
    )
        where TException : Exception => source.LogError($"{typeof(TException).Name} : {message}", arguments);

    public static string FormatMessage(this object source, string message) =>
        StaticLogger.FormatMessage(NameOf(source), message);

    /// <summary>
    /// A Type stands for itself, because GetType on it would name the runtime's own class instead.
    /// </summary>
    private static string NameOf(object source) => (source as Type ?? source.GetType()).Name;

    private static void WriteIfVerbose(LogLevel level, object source, string message, ReadOnlySpan<object?> arguments)
    {
        if (App.Verbose)
            StaticLogger.Write(level, NameOf(source), message, arguments);
    }
}
