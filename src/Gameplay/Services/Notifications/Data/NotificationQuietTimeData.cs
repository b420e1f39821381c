namespace Korvane.Core.Notification;

/// <summary>The hours in which the player is left in peace.</summary>
public sealed class NotificationQuietTimeData
{
    public QuietTime[] quietTimes = [];

    /// <summary>The end of the first period that holds the date, or the date itself.</summary>
    public DateTime GetQuietTime(DateTime date)
    {
        foreach (var period in quietTimes)
        {
            foreach (var day in (ReadOnlySpan<DateTime>)[date.AddDays(-1), date])
            {
                var start = GetDateLocalTime(day, period.startingTime);
                var end = GetDateLocalTime(day, period.endingTime);
                if (start > end)
                    end = end.AddDays(1);
                if (start < date && date < end)
                    return end;
            }
        }
        return date;
    }

    private static DateTime GetDateLocalTime(DateTime date, NotificationLocalTime time) =>
        date.Date + new TimeSpan(time.hour, time.minute, date.Second);
}
