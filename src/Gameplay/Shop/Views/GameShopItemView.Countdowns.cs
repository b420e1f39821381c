/*
 * Runs the card's two countdowns, which do not depend on each other. The offer's countdown is a
 * routine that asks the connector for the time left once a second. The window's countdown listens
 * to the item's own timer, and each refresh detaches it and attaches it again if it still applies.
 * RefreshCountdowns reads the buy button, so the button's state must be set before it is called.
 */
using System.Globalization;

namespace Korvane.Game.Shop;

using Utils = Korvane.Game.Utilities.Utils;

public partial class GameShopItemView
{
    /// <summary>Counts down to the next edge of the item's time window.</summary>
    public Label? timerTextUI;

    /// <summary>Counts down to the end of a timed offer.</summary>
    public LocalizedText? timerTextUIOffer;

    private Routine? updateLimitedOfferTimerRoutine;
    /// <summary>
    /// The whole second last written, so that ticks within one second do not format the text again.
    /// </summary>
    private int shownSeconds;

    private TimeSpan OfferTimeLeft =>
        GameShopItem.Offer is { } offer
            ? Services.GameShopService.GameShopConnector.GetOfferTimeLeft(
                GameShopItem.Product.UniqueId,
                offer.durationInHours
            )
            : TimeSpan.Zero;

    private void RefreshCountdowns()
    {
        // The assignment happens only while the field is null, so repeated refreshes keep one
        // routine instead of stacking them.
        if (timerTextUIOffer is not null && OfferTimeLeft > TimeSpan.Zero)
            updateLimitedOfferTimerRoutine ??= StartRoutine(CountOfferDown(timerTextUIOffer));

        // A recurring item counts down only while it waits for its next window.
        StopFollowingTimer();
        var isCounting =
            GameShopItem.Timer is not null && !(GameShopItem.TimeRequirement!.IsRecurring() && buyButton.Interactable);
        timerTextUI?.Enabled = isCounting;
        if (!isCounting || timerTextUI is null)
            return;

        // Time left is never below 0, so -1 makes the call below write the text at once instead of
        // waiting for a tick.
        shownSeconds = -1;
        GameShopItem.Timer!.onTick += OnTimerTick;
        OnTimerTick(0);
    }

    /// <summary>
    /// Works before the first Setup, when there is no item, and when the handler is not attached.
    /// </summary>
    private void StopFollowingTimer() => GameShopItem?.Timer?.onTick -= OnTimerTick;

    private IEnumerator CountOfferDown(LocalizedText text)
    {
        text.DisplayText.Enabled = true;
        text.SetID(LocID.Shop__TimerOffer_Hours_Minutes);
        while (true)
        {
            var left = OfferTimeLeft;
            // Total hours carry the days: 2 days, 1 hour and 30 minutes show as 49 and 30. Past
            // the end both figures stay at 0.
            text.SetParameter("0", Utils.FormatNumber(Math.Max(0, (int)left.TotalHours)));
            text.SetParameter("1", Utils.FormatNumber(Math.Max(0, left.Minutes)));
            yield return Wait.Seconds(1);
        }
    }

    private void OnTimerTick(double deltaTime)
    {
        var seconds = (int)Math.Max(0, GameShopItem.Timer!.TimeRemaining);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        var left = TimeSpan.FromSeconds(seconds);
        var isOnSale = buyButton.Interactable;
        // Exactly one hour still counts as minutes: 3600 seconds give 60 and 0, while 5400 seconds
        // give 1 and 30.
        var (format, large, small) =
            left.TotalHours > 1
                ? (
                    isOnSale ? LocID.Shop__TimerOffer_Hours_Minutes : LocID.Shared__Timer_Hours_Minutes,
                    (int)left.TotalHours,
                    left.Minutes
                )
                : (
                    isOnSale ? LocID.Shop__TimerOffer_Minutes_Seconds : LocID.Shared__Timer_Minutes_Seconds,
                    (int)left.TotalMinutes,
                    left.Seconds
                );
        timerTextUI!.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetText(format), large, small);
    }
}
