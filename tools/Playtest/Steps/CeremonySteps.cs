namespace Korvane.Playtest;

/// <summary>The way through whatever plays over the park.</summary>
public static class CeremonySteps
{
    private const int MostGlances = 400;

    /// <summary>Views that wait for the player. Escape sends each away.</summary>
    private static readonly int[] WaitingViews =
    [
        View.PlayerLevelUp,
        View.FinalPlayerLevelUp,
        View.ClaimCeremony,
        View.DailyRewardView,
        View.GiftView,
        View.ShopOfferView,
        View.PreNotificationPopup,
        View.RateUsView,
    ];

    private static bool IsViewWaiting => WaitingViews.Any(ViewManager.Instance.IsViewActive);

    extension(Player player)
    {
        /// <summary>Watches the queued ceremonies and dismisses their screens, until the park is the player's again.</summary>
        public void SitThroughCeremonies(bool shots = false)
        {
            for (var glance = 0; Services.CeremonyService.IsCeremonyRunning || IsViewWaiting; glance++)
            {
                player.Check(glance < MostGlances, "the ceremonies to end");
                player.WaitSeconds(1.5f);
                if (shots)
                    player.Shot($"ceremony-{glance}");
                if (IsViewWaiting)
                    player.Press(Key.Escape);
            }
            player.Step(2);
        }
    }
}
