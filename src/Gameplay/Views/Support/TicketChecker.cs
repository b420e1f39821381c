using Korvane.Game.Badges;
using Korvane.Online.Support;

namespace Korvane.Game.Support;

/// <summary>Raises the help badge while the desk has news on one of the player's requests, and clears it once none is left.</summary>
public sealed class TicketChecker : Component
{
    private const string BADGE = nameof(UINotificationType.TicketResolved);

    private UINotificationService? notifications;

    protected override void OnUpdate()
    {
        ISupportDesk desk;
        try
        {
            notifications = Services.UINotificationService;
            desk = OnlineServices.Current.SupportDesk;
        }
        catch (Exception)
        {
            // Before the services exist, or without a desk: the badge keeps its state until a later frame.
            return;
        }
        try
        {
            SupportDeskUpdates.GetRequestUpdates(desk, OnRequestUpdates);
        }
        catch (Exception)
        {
            // The desk is an outside service; it is asked again next frame.
        }
    }

    private void OnRequestUpdates(IReadOnlyList<RequestUpdate> updates)
    {
        // The service keeps one badge of a kind however often it is added.
        if (updates.Any(update => update.HasUpdates))
            notifications!.AddUiNotification(BADGE);
        else if (updates.Count == 0)
            notifications!.RemoveUiNotification(BADGE);
    }
}
