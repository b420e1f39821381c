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

    /// <summary>
    /// Milliseconds of processor time that the software rasteriser's threads have run so far, read from the system's
    /// account of each of the process's threads; null where there is no such account or no such thread.
    /// </summary>
    public static double? RasteriserMs() => ReadRasteriser().Ms;

    /// <summary>How many threads the software rasteriser draws with (<c>LP_NUM_THREADS</c>); null where it has none.</summary>
    public static int? RasteriserThreads() => ReadRasteriser().Threads;

    private static (double? Ms, int? Threads) ReadRasteriser()
    {
        if (!Directory.Exists("/proc/self/task"))
            return (null, null);
        (double? total, int? threads) = (null, null);
        foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                    continue;
                string ranNs = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0];
                total = (total ?? 0) + long.Parse(ranNs, System.Globalization.CultureInfo.InvariantCulture) / 1e6;
                threads = (threads ?? 0) + 1;
            }
            catch (IOException)
            {
                // A thread that ended while it was read.
            }
        }
        return (total, threads);
    }
}
