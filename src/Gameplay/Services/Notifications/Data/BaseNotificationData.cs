namespace Korvane.Core.Notification;

/// <summary>What the service and the device need to know of one kind of notification.</summary>
public abstract class BaseNotificationData : ManagedSubData
{
    [JsonProperty("notificationType")]
    public string NotificationType { get; init; } = "";

    [JsonProperty("channelId")]
    public string ChannelId { get; init; } = "";

    /// <summary>The higher one keeps its time when two fall in the same second.</summary>
    [JsonProperty("priority")]
    public int Priority { get; init; }

    /// <summary>Keeps its time however soon it follows another.</summary>
    [JsonProperty("ignoreGap")]
    public bool IgnoreGap { get; init; }

    [JsonProperty("localTime")]
    public NotificationLocalTime LocalTime { get; init; } = new();

    [JsonProperty("smallIcon")]
    public string? SmallIcon { get; init; }

    [JsonProperty("largeIcon")]
    public string? LargeIcon { get; init; }

    [JsonProperty("group")]
    public string? Group { get; init; }

    /// <summary>Handed back when a tap on the notification starts the game.</summary>
    [JsonProperty("data")]
    public string? Data { get; init; }

    public abstract (string Title, string Body) GetLocalizedText();
}
