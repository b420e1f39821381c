/*
 * Takes dates from the system but Monotonic from Stopwatch ticks since construction, so changing
 * the date leaves it alone.
 */
using System.Diagnostics;

namespace Korvane.Engine;

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime LocalNow => DateTime.Now;
    public TimeSpan Monotonic => Stopwatch.GetElapsedTime(start);
}
