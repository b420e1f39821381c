namespace Korvane.Core.Notification;

/// <summary>Holds the notification prompt's state; the service decides when it is written.</summary>
public sealed class NotificationSaveComponent : PromptSaveComponent<NotificationSaveData>
{
    public override string SaveFileName => "NotificationsAllowed.gd";
    public override uint TargetVersion => 1;

    public bool NotificationsAllowed
    {
        get => SaveData.notificationsAllowed;
        set => SaveData.notificationsAllowed = value;
    }
}
