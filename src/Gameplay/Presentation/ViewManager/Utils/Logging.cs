namespace Pewtrel.ViewManager.Code.Utils;

public delegate void LogMethod(string message);

/// <summary>Where the view manager reports: to the outputs that the game installed, or else to the engine's log.</summary>
public static class Logging
{
    private static LogMethod? internalLog;
    private static LogMethod? internalLogWarning;
    private static LogMethod? internalLogError;

    static Logging() => GameLoop.Resetting += () => SetLogMethods(null, null, null);

    public static void SetLogMethods(LogMethod? log, LogMethod? logWarning, LogMethod? logError) =>
        (internalLog, internalLogWarning, internalLogError) = (log, logWarning, logError);

    public static void Log(string msg) => (internalLog ?? EngineLog.Info)(msg);

    public static void LogWarning(string msg) => (internalLogWarning ?? EngineLog.Warning)(msg);

    public static void LogError(string msg) => (internalLogError ?? EngineLog.Error)(msg);
}
