namespace Korvane.Online.Notifications;

/// <summary>A message for the device to show at a local time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public string? Group { get; init; }

    /// <summary>Handed back to the game when a tap on the notification starts it.</summary>
    public string? Data { get; init; }
}

/// <summary>A notification that the device has accepted.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, LocalNotification Notification);

/// <summary>A kind of notification that the player can silence on its own.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
