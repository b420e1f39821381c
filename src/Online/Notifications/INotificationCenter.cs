namespace Korvane.Online.Notifications;

/// <summary>The device's local notifications and the permission to post them.</summary>
public interface INotificationCenter
{
    bool IsPermissionGranted { get; }

    IReadOnlyList<NotificationChannel> Channels { get; }

    /// <summary>The notification whose tap started the game, if one did.</summary>
    ScheduledNotification? OpenedBy { get; }

    void RequestPermission(string permission, Action<PermissionAnswer> onAnswer);

    /// <summary>Adds a channel, or replaces the one with its id.</summary>
    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string id);

    /// <summary>Returns the id that the device gave the notification.</summary>
    int Schedule(LocalNotification notification, string channelId);

    void CancelAll();
}

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedAndDontAskAgain,
}
