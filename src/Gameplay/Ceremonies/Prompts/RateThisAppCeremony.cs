/*
 * Shows the rating popup and holds the ceremony queue until its completion event arrives; a kill
 * switch or an earlier rating skips straight to leaving the queue.
 */
using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Asks for a rating, unless the player has given one, and waits for the answer.</summary>
public sealed class RateThisAppCeremony(IComparable id, ICeremonyData? data) : ParkCeremony(id, data)
{
    public override IEnumerator HandleCeremony()
    {
        var rating = Services.RateThisAppService;
        if (!Services.KillSwitchService.IsKillSwitched(FeatureType.RateThisApp) && !rating.HasRatedApp)
        {
            var popupCompleted = false;
            // Kept in a variable so that the very same delegate can be unsubscribed once the popup
            // is done.
            Action onCompleted = () => popupCompleted = true;
            rating.Handler.PopupCompleted += onCompleted;
            rating.Handler.ShowPopup();
            yield return Wait.Until(() => popupCompleted);
            rating.Handler.PopupCompleted -= onCompleted;
        }
        LeaveQueue();
    }
}
