using System.Runtime.InteropServices;

namespace Korvane.Playtest;

/// <summary>
/// The processor time that the calling thread has had, which a busy machine does not stretch as it stretches the wall
/// clock: where the two differ much, the frame waited for a core rather than worked.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>In milliseconds; null where the system does not tell.</summary>
    public static double? Now
    {
        get
        {
            if (!OperatingSystem.IsLinux() || clock_gettime(ThreadCpuTime, out var time) != 0)
                return null;
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
