using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Asks whether notifications are welcome, unless that is settled. It does not wait for the answer.</summary>
public sealed class AllowNotificationsCeremony(IComparable id, ICeremonyData? data) : ParkCeremony(id, data)
{
    public override bool MustSave => false;

    public override IEnumerator HandleCeremony()
    {
        var notifications = Services.NotificationService;
        var isSettled = notifications.IsNotificationsEnabled || notifications.IsPermissionSet;
        if (!isSettled || (AllowNotificationsCeremonyData?)Data is { comesFromCheatMenu: true })
            notifications.Handler.ShowPopup();
        LeaveQueue();
        yield return null;
    }
}
