using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>
/// Processor time, which a busy machine hardly stretches as it stretches the wall clock: where the two differ much, the
/// work waited for a core rather than worked.
/// </summary>
public static class ProcessorClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;

    /// <summary>The calling thread's, in milliseconds; null where the system does not tell.</summary>
    public static double? Thread => Read(ThreadCpuTime);

    /// <summary>All the process's threads together (a software rasteriser's among them), in milliseconds; null where the system does not tell.</summary>
    public static double? Process => Read(ProcessCpuTime);

    private static double? Read(int clock) =>
        OperatingSystem.IsLinux() && clock_gettime(clock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : null;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
