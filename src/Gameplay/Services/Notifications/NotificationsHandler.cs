using Korvane.Core.Prompts;

namespace Korvane.Core.Notification;

/// <summary>Shows the prompt that comes before the device's permission request.</summary>
public abstract class NotificationsHandler : PromptHandler<NotificationService>;
