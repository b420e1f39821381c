namespace Korvane.Core.Notification;

/// <summary>Spaces requested notifications apart, keeps them out of quiet hours and applies the daily maximum.</summary>
public sealed class NotificationPlanner(NotificationSettings settings, DateTime now)
{
    private static readonly TimeSpan scheduleThreshold = TimeSpan.FromMinutes(2);

    private List<(BaseNotificationData Data, DateTime FireTime)> requests = [];

    public void AddNotification(BaseNotificationData data, DateTime date, bool ignoreThreshold)
    {
        date = settings.QuietTimeData.GetQuietTime(date);
        if ((ignoreThreshold || date - now >= scheduleThreshold) && !requests.Exists(request => request.Data == data))
            requests.Add((data, date));
    }

    /// <summary>The notifications to post, with their final times. What exceeds a day's maximum is dropped.</summary>
    public List<(BaseNotificationData Data, DateTime FireTime)> Plan()
    {
        var perDay = settings.EnableMaxNotificationsPerDay ? settings.MaxNotificationsPerDay : int.MaxValue;
        return
        [
            .. ArrangeNotificationsFireDate().GroupBy(entry => entry.FireTime.Date).SelectMany(day => day.Take(perDay)),
        ];
    }

    private List<(BaseNotificationData Data, DateTime FireTime)> ArrangeNotificationsFireDate()
    {
        requests =
        [
            .. requests
                .OrderBy(request => request.FireTime.TrimMilliseconds())
                .ThenByDescending(request => request.Data.Priority),
        ];
        var gap = TimeSpan.FromMinutes(settings.DelayBetweenNotification);
        List<(BaseNotificationData Data, DateTime FireTime)> arranged = [];
        for (var i = 0; i < requests.Count; i++)
        {
            var (data, time) = requests[i];
            if (i > 0 && !data.IgnoreGap && time < arranged[^1].FireTime + gap)
            {
                time = arranged[^1].FireTime + gap;
                var afterQuietTime = settings.QuietTimeData.GetQuietTime(time);
                if (afterQuietTime != time)
                {
                    // It may now belong behind later requests. Each restart moves one request later, so this ends.
                    requests[i] = (data, afterQuietTime);
                    return ArrangeNotificationsFireDate();
                }
            }
            arranged.Add((data, time));
        }
        return arranged;
    }
}
