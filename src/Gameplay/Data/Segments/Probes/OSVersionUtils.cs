using System.Text.RegularExpressions;

namespace Korvane.Core.SegmentedGameSettings;

/// <summary>Reads the version out of a system's description of itself; 0 when there is none.</summary>
public static class OSVersionUtils
{
    public static int GetAndroidOSVersion(string systemOsString) =>
        systemOsString.Contains("Android") ? Number(systemOsString, "(?<=API-)([0-9]*)") : 0;

    public static int GetiOSVersion(string systemOsString) => Number(systemOsString, @"(?<=iOS\s).+?([0-9]*)");

    private static int Number(string text, string pattern) =>
        int.TryParse(Regex.Match(text, pattern).Value, out var number) ? number : 0;
}
