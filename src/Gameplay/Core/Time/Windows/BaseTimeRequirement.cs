namespace Korvane.Core.Time;

/// <summary>Turns an availability rule into a concrete start and end.</summary>
public abstract class BaseTimeRequirement
{
    public abstract DateTime StartTime { get; set; }
    public abstract DateTime EndTime { get; set; }
    public abstract TimeRequirementData TimeRequirementData { get; set; }

    public bool IsValid(DateTime currentTime) => StartTime <= currentTime && currentTime < EndTime;

    public virtual bool IsRecurring() =>
        TimeRequirementData.TimeRequirementType == TimeRequirementType.RecurringInterval;

    public virtual void UpdateTimes(DateTime startTime, DateTime serverTime)
    {
        var data = TimeRequirementData;
        if (data.TimeRequirementType == TimeRequirementType.InstallTime)
            return;

        StartTime = data.TimeRequirementType switch
        {
            TimeRequirementType.UnlockedTime => startTime,
            TimeRequirementType.TimeRange => data.StartTime.ToDateTime(),
            _ => LastOccurrence(serverTime, data.Interval.ToTimeSpan()),
        };
        EndTime = StartTime + data.Duration.ToTimeSpan();
    }

    private static DateTime LastOccurrence(DateTime now, TimeSpan interval)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(interval, TimeSpan.Zero);
        return now.AddTicks(-((now - DateTime.UnixEpoch).Ticks % interval.Ticks));
    }
}
