namespace Korvane.Core.SegmentedGameSettings;

/// <summary>Writes the choice of segment to the engine's log, whatever the game's log level.</summary>
internal static class SegmentLog
{
    public static void Log(string message) => EngineLog.Info(FormatForLog(message));

    public static void LogWarning(string message) => EngineLog.Warning(FormatForLog(message));

    public static void LogError(string message) => EngineLog.Error(FormatForLog(message));

    private static string FormatForLog(string message) => $"<color=#0099ff>[SettingsProvider] - {message}</color>";
}
