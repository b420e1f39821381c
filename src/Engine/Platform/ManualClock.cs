namespace Korvane.Engine;

/// <summary>A clock in UTC that moves with the frames and when told to, so that a run can be repeated.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    private DateTime origin = DateTime.SpecifyKind(start, DateTimeKind.Utc);
    private TimeSpan skipped;

    /// <summary>Setting it is the user changing the date: no time passes.</summary>
    public DateTime UtcNow
    {
        get => origin + Monotonic;
        set => origin = DateTime.SpecifyKind(value, DateTimeKind.Utc) - Monotonic;
    }

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);
    public TimeSpan Monotonic => skipped + TimeSpan.FromSeconds(Frame.PreciseUnscaledTime);

    /// <summary>Lets time pass without any frame being run.</summary>
    public void Advance(TimeSpan span) => skipped += span;
}
