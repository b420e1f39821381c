using Korvane.Game.Badges;
using Korvane.Online.Support;

namespace Korvane.Game.Support;

/// <summary>Raises the help badge while the desk has news on one of the player's requests, and clears it once none is left.</summary>
public sealed class TicketChecker : Component
{
    private const string BADGE = nameof(UINotificationType.TicketResolved);

    private UINotificationService? notifications;

    // The desk's answer changes once a minute at most, and whoever clears the badge has the desk asked again.
    private IReadOnlyList<RequestUpdate>? handled;

    // Made once: a method group passed on every frame would be a new delegate every frame.
    private readonly Action<IReadOnlyList<RequestUpdate>> onRequestUpdates;

    public TicketChecker() => onRequestUpdates = OnRequestUpdates;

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
            SupportDeskUpdates.GetRequestUpdates(desk, onRequestUpdates);
        }
        catch (Exception)
        {
            // The desk is an outside service; it is asked again next frame.
        }
    }

    private void OnRequestUpdates(IReadOnlyList<RequestUpdate> updates)
    {
        if (ReferenceEquals(updates, handled))
            return;
        handled = updates;
        // The service keeps one badge of a kind however often it is added.
        if (HasNews(updates))
            notifications!.AddUiNotification(BADGE);
        else if (updates.Count == 0)
            notifications!.RemoveUiNotification(BADGE);
    }

    private static bool HasNews(IReadOnlyList<RequestUpdate> updates)
    {
        for (var i = 0; i < updates.Count; i++)
            if (updates[i].HasUpdates)
                return true;
        return false;
    }
}
