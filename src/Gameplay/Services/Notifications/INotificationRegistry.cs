namespace Korvane.Core.Notification;

/// <summary>Gives the notification service its tables.</summary>
public interface INotificationRegistry
{
    NotificationSettings NotificationSettings { get; }
    BaseNotificationChannels NotificationChannels { get; }
    BaseNotificationData[] NotificationData { get; }
}
