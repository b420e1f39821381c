namespace Korvane.Core.Notification;

/// <summary>A time of day on the device's clock.</summary>
public sealed class NotificationLocalTime
{
    public int hour;
    public int minute;
}
