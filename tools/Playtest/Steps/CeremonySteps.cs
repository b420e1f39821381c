namespace Korvane.Playtest;

/// <summary>The way through whatever plays over the park.</summary>
public static class CeremonySteps
{
    private const int MostGlances = 400;

    /// <summary>Views that wait for the player, and the key that sends each away.</summary>
    private static readonly (int View, Key Key)[] Dismissals =
    [
        (View.PlayerLevelUp, Key.Escape),
        (View.FinalPlayerLevelUp, Key.Escape),
        (View.ClaimCeremony, Key.Space),
        (View.DailyRewardView, Key.Escape),
        (View.GiftView, Key.Escape),
        (View.ShopOfferView, Key.Escape),
        (View.PreNotificationPopup, Key.Escape),
        (View.RateUsView, Key.Escape),
    ];

    extension(Player player)
    {
        /// <summary>Watches the queued ceremonies and dismisses their screens, until the park is the player's again.</summary>
        public void SitThroughCeremonies(bool shots = false)
        {
            for (var glance = 0; Services.CeremonyService.IsCeremonyRunning || WaitingKey() is not null; glance++)
            {
                player.Check(glance < MostGlances, "the ceremonies to end");
                player.WaitSeconds(1.5f);
                if (shots)
                    player.Shot($"ceremony-{glance}");
                if (WaitingKey() is { } key)
                    player.Press(key);
            }
            player.Step(2);
        }
    }

    private static Key? WaitingKey() =>
        Dismissals
            .Where(each => ViewManager.Instance.IsViewActive(each.View))
            .Select(each => (Key?)each.Key)
            .FirstOrDefault();
}
