namespace Korvane.Core.Notification;

/// <summary>Whether notifications are allowed, and how often the player was asked.</summary>
public sealed class NotificationSaveData : PromptSaveData
{
    public bool notificationsAllowed;
}
