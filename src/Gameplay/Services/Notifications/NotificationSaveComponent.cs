namespace Korvane.Core.Notification;

/// <summary>Holds the notification prompt's state; the service decides when it is written.</summary>
public sealed class NotificationSaveComponent : SaveComponentTemplate<NotificationSaveData>
{
    public override string SaveFileName => "NotificationsAllowed.gd";
    public override uint TargetVersion => 1;

    public bool NotificationsAllowed
    {
        get => SaveData.notificationsAllowed;
        set => SaveData.notificationsAllowed = value;
    }
    public bool PopupIsPending
    {
        get => SaveData.popupIsPending;
        set => SaveData.popupIsPending = value;
    }
    public int PopupShownTimes
    {
        get => SaveData.popupShownTimes;
        set => SaveData.popupShownTimes = value;
    }
}
