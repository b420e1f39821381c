/*
 * Looks the notification tables up in the main database on each read, so nothing is cached here.
 */
using Korvane.Core.Notification;

namespace Korvane.Game.Notification;

/// <summary>Hands the game's notification tables to the service.</summary>
public sealed class NotificationRegistry : INotificationRegistry
{
    public NotificationSettings NotificationSettings => Database.NotificationSettings;
    public BaseNotificationChannels NotificationChannels => Database.NotificationChannels;
    /// <summary>
    /// The spread builds a new array on each read.
    /// </summary>
    public BaseNotificationData[] NotificationData => [.. Database.NotificationDataSO];

    private static NotificationDatabase Database => MainDatabase.Instance.NotificationDatabase;
}
