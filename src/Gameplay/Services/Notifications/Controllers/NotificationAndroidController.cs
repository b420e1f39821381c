/*
 * Translates notification requests into calls on the notification centre it is given. Sending
 * turns the data into a LocalNotification, schedules it on the data's channel and returns the
 * centre's id as text. What opened the game is read from OpenedBy, whose absence becomes the empty
 * text or -1.
 */
using System.Globalization;
using Korvane.Online.Notifications;

namespace Korvane.Core.Notification;

/// <summary>Posts through a notification centre that has channels and a run-time permission.</summary>
public sealed class NotificationAndroidController(INotificationCenter center) : NotificationController
{
    public const string NOTIFICATION_PERMISSION_KEY = "android.permission.POST_NOTIFICATIONS";

    public override bool IsNotificationAuthorized => center.IsPermissionGranted;

    public override string SendNotification(BaseNotificationData notificationData, DateTime date)
    {
        // Fetched once for both parts, since each call may pick another wording and the title must
        // match its body.
        var (title, body) = notificationData.GetLocalizedText();
        var notification = new LocalNotification(title, body, date)
        {
            SmallIcon = notificationData.SmallIcon is "" ? null : notificationData.SmallIcon,
            LargeIcon = notificationData.LargeIcon is "" ? null : notificationData.LargeIcon,
            Group = notificationData.Group,
            Data = notificationData.Data,
        };
        // The invariant culture keeps the id's text independent of the device's language.
        return center.Schedule(notification, notificationData.ChannelId).ToString(CultureInfo.InvariantCulture);
    }

    public override string GetLastNotificationData() => center.OpenedBy?.Notification.Data ?? "";

    public override int GetNotificationThatOpenedApp() => center.OpenedBy?.Id ?? -1;

    public override void CreateChannels(BaseNotificationChannels notificationChannels) =>
        notificationChannels
            .ChannelsData()
            .ForEach(channel => CreateChannel(channel.Id, channel.Title, channel.Description));

    public void CreateChannel(string id, string title, string description) =>
        center.RegisterChannel(new(id, title, description));

    /// <summary>
    /// ToList takes a copy, so deleting a channel cannot disturb the walk.
    /// </summary>
    public override void DeleteChannels() => center.Channels.ToList().ForEach(channel => DeleteChannel(channel.Id));

    public void DeleteChannel(string id) => center.DeleteChannel(id);

    public override void RequestAuthorization(Action onAnswered)
    {
        // With permission already granted, the callback runs at once and no request is made.
        if (center.IsPermissionGranted)
        {
            onAnswered();
            return;
        }

        center.RequestPermission(
            NOTIFICATION_PERMISSION_KEY,
            answer =>
            {
                // The callback runs whatever the answer was, so the caller has to read
                // IsNotificationAuthorized afterwards.
                this.Log($"{NOTIFICATION_PERMISSION_KEY}: {answer}");
                onAnswered();
            }
        );
    }

    public override void ClearNotifications() => center.CancelAll();
}
