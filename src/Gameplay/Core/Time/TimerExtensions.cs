namespace Korvane.Core.Time;

/// <summary>Operations on timers that may never have been started.</summary>
public static class TimerExtensions
{
    public static void SafeClear(this Timer? timer) => timer?.Clear();
}
