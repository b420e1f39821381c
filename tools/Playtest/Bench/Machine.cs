namespace Korvane.Playtest;

/// <summary>How busy the machine is, which every timing should be read beside.</summary>
internal static class Machine
{
    /// <summary>The load average of the last minute, where the system tells it; null elsewhere.</summary>
    public static double? LoadAverage =>
        File.Exists("/proc/loadavg")
        && double.TryParse(
            File.ReadAllText("/proc/loadavg").Split(' ')[0],
            System.Globalization.CultureInfo.InvariantCulture,
            out var load
        )
            ? load
            : null;
}
