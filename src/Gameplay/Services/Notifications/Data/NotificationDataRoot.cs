namespace Korvane.Game.Notification;

/// <summary>Lists every kind of notification.</summary>
public sealed class NotificationDataRoot : ManagedDataRoot
{
    [JsonProperty("data")]
    public NotificationData[] Data { get; init; } = [];
}
