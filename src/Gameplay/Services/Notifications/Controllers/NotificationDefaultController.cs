/*
 * Answers with the empty text and -1, the values for no notification, and inherits the base's
 * unauthorized state and empty channel methods.
 */
namespace Korvane.Core.Notification;

/// <summary>For platforms without local notifications: posts nothing.</summary>
public sealed class NotificationDefaultController : NotificationController
{
    public override string SendNotification(BaseNotificationData notificationData, DateTime date) => "";

    public override string GetLastNotificationData() => "";

    public override int GetNotificationThatOpenedApp() => -1;
}
