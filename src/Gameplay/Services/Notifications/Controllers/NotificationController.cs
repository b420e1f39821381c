namespace Korvane.Core.Notification;

/// <summary>The notification service's only contact with the device.</summary>
public abstract class NotificationController
{
    public virtual bool IsNotificationAuthorized => false;

    /// <returns>The id that the device gave the notification.</returns>
    public abstract string SendNotification(BaseNotificationData notificationData, DateTime date);

    /// <summary>The payload of the notification that started the game, or the empty text.</summary>
    public abstract string GetLastNotificationData();

    /// <summary>The id of the notification that started the game, or -1.</summary>
    public abstract int GetNotificationThatOpenedApp();

    public virtual void CreateChannels(BaseNotificationChannels notificationChannels) { }

    public virtual void DeleteChannels() { }

    /// <param name="onAnswered">Called once <see cref="IsNotificationAuthorized"/> tells the answer.</param>
    public virtual void RequestAuthorization(Action onAnswered) => onAnswered();

    public virtual void ClearNotifications() { }
}
