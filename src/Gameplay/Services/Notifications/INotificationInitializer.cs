namespace Korvane.Core.Notification;

/// <summary>Says which notifications the game wants when it goes to the background.</summary>
public interface INotificationInitializer
{
    void CreateAppSuspendedNotifications(AddNotificationCallback addNotificationCallback);
}

/// <summary>Requests a notification at a local time; unless told otherwise, one that is due very soon is dropped.</summary>
public delegate void AddNotificationCallback(BaseNotificationData data, DateTime date, bool ignoreThreshold);
