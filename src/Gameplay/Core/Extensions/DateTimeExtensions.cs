/*
 * Subtracts the ticks since the last whole second: 12:00:05.999 becomes 12:00:05.
 */
namespace Korvane.Core.Extensions;

/// <summary>Rounding of dates.</summary>
public static class DateTimeExtensions
{
    public static DateTime TrimMilliseconds(this DateTime time) =>
        time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));
}
