using Korvane.Core.Prompts;

namespace Korvane.Core.Notification;

/// <summary>Shows the prompt that comes before the device's permission request.</summary>
public abstract class NotificationsHandler : PromptHandler<NotificationService>
{
    /// <summary>None: the device's own request is the controller's.</summary>
    protected override NotificationsNativePopupHandler? CreateNativePopup() => null;
}
