using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Korvane.Core.Logging;

/// <summary>
/// The logger of static code: its errors are always written, the rest only when the game is verbose. Also keeps the
/// level mask, which never hides an error, and the line format.
/// </summary>
public static class StaticLogger
{
    private const string PLAYER_PREF_LOG_LEVEL = "LogLevel";
    private const LogLevel DefaultMask = LogLevel.Normal | LogLevel.Warning | LogLevel.Error;

    private static readonly Dictionary<string, string> colorStringCache = [];
    private static LogLevel logLevel;

    static StaticLogger() => GameLoop.Resetting += () => logLevel = LogLevel.Unknown;

    public static LogLevel LogLevel
    {
        get => logLevel == LogLevel.Unknown ? logLevel = GetLogLevel() : logLevel;
        set
        {
            logLevel = value;
            Preferences.SetInt(PLAYER_PREF_LOG_LEVEL, (int)value);
        }
    }

    public static LogLevel GetLogLevel() => (LogLevel)Preferences.GetInt(PLAYER_PREF_LOG_LEVEL, (int)DefaultMask);

    public static bool IsLogLevelActive(LogLevel level) => (LogLevel & level) == level;

    public static void LogLowPriority(string message, params ReadOnlySpan<object?> arguments) =>
        WriteIfVerbose(LogLevel.LowPriority, message, arguments);

    public static void Log(string message, params ReadOnlySpan<object?> arguments) =>
        WriteIfVerbose(LogLevel.Normal, message, arguments);

    public static void LogWarning(string message, params ReadOnlySpan<object?> arguments) =>
        WriteIfVerbose(LogLevel.Warning, message, arguments);

    public static void LogError(string message, params ReadOnlySpan<object?> arguments) =>
        Write(LogLevel.Error, GetCallingStaticObjectName(), message, arguments);

    public static void LogException<TException>(string message, params ReadOnlySpan<object?> arguments)
        where TException : Exception => LogError($"{typeof(TException).Name} : {message}", arguments);

    public static string FormatMessage(string className, string message) =>
        $"T {App.Clock.LocalNow} : <color=#{ToColorString(className)}>[{className}]</color> - {message}";

    /// <summary>Six hexadecimal digits that are always the same for one class name.</summary>
    public static string ToColorString(string text)
    {
        if (colorStringCache.TryGetValue(text, out var color))
            return color;

        var hash = TextHash.Of(text);
        var digitSum = 0L;
        for (var rest = Math.Abs((long)hash); rest > 0; rest /= 10)
            digitSum += rest % 10;

        var bytes = digitSum % 2 == 0 ? hash : hash >> 8;
        return colorStringCache[text] = $"{(byte)bytes:X2}{(byte)(bytes >> 8):X2}{(byte)(bytes >> 16):X2}";
    }

    /// <summary>The nearest class on the stack outside this one; inlining makes a fixed depth unreliable.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetCallingStaticObjectName()
    {
        var caller =
            new StackTrace()
                .GetFrames()
                .Select(frame => frame.GetMethod()?.DeclaringType)
                .FirstOrDefault(type => type is not null && type != typeof(StaticLogger))
            ?? throw new InvalidOperationException("Cannot find calling class type");

        // A lambda, routine or async method runs in a class that the compiler made inside the one that wrote it.
        while (
            caller.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && caller.DeclaringType is { } outer
        )
            caller = outer;
        return caller.Name;
    }

    internal static void Write(LogLevel level, string className, string message, ReadOnlySpan<object?> arguments)
    {
        if (level != LogLevel.Error && !IsLogLevelActive(level))
            return;

        var line = FormatMessage(className, arguments.IsEmpty ? message : string.Format(message, arguments));
        if (level == LogLevel.Error)
            EngineLog.Error(line);
        else if (level == LogLevel.Warning)
            EngineLog.Warning(line);
        else
            EngineLog.Info(line);
    }

    private static void WriteIfVerbose(LogLevel level, string message, ReadOnlySpan<object?> arguments)
    {
        if (App.Verbose)
            Write(level, GetCallingStaticObjectName(), message, arguments);
    }
}
