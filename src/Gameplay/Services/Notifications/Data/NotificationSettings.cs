namespace Korvane.Core.Notification;

/// <summary>The limits on how often and when notifications fire.</summary>
public class NotificationSettings : ManagedDataRoot
{
    [JsonProperty("enableMaxNotificationsPerDay")]
    public bool EnableMaxNotificationsPerDay { get; init; } = true;

    [JsonProperty("maxNotificationsPerDay")]
    public int MaxNotificationsPerDay { get; init; } = 3;

    /// <summary>The least gap between two notifications, in minutes.</summary>
    [JsonProperty("delayBetweenNotification")]
    public int DelayBetweenNotification { get; init; } = 120;

    [JsonProperty("quietTimeData")]
    public NotificationQuietTimeData QuietTimeData { get; init; } = new();
}
