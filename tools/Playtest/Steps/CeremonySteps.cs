namespace Korvane.Playtest;

/// <summary>The way through whatever plays over the park.</summary>
public static class CeremonySteps
{
    private const int MostGlances = 400;

    /// <summary>Views that wait for the player. Escape sends each away.</summary>
    internal static readonly int[] WaitingViews =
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

    internal static bool IsViewWaiting => WaitingViews.Any(ViewManager.Instance.IsViewActive);

    /// <summary>The button by which a waiting view asks to be clicked on, once it can be.</summary>
    internal static Button? Prompt =>
        WaitingViews
            .Select(ViewManager.Instance.GetView)
            .OfType<BaseView>()
            .SelectMany(view => view.Object.GetAllInChildren<Button>())
            .FirstOrDefault(button =>
                button.Object.Name is "TapArea" or "Continue" or "Claim" or "Collect"
                && Sight.Reach(button.Object) is not null
            );

    /// <summary>The level-up shows its guide only where the rewards leave its face clear.</summary>
    internal static void CheckGuidesFaceClear(Player player, string where)
    {
        if (ViewManager.Instance.GetView<PlayerLevelUpView>(View.PlayerLevelUp) is not { } levelUp)
            return;
        var guide = ((RectTransform)levelUp.dovrin1Animator.Transform).ScreenRect;
        var face = new Rect(guide.X, guide.Y + guide.Height / 2, guide.Width, guide.Height / 2);
        var shown = levelUp.dovrin1Animator.Get<CanvasGroup>() is not { Alpha: < 0.5f };
        player.Check(
            !shown
                || !levelUp.rewardElementParent.Children.Any(tile => ((RectTransform)tile).ScreenRect.Overlaps(face)),
            $"the level-up's rewards clear of the guide's face at {where}"
        );
    }

    extension(Player player)
    {
        /// <summary>
        /// Watches the queued ceremonies and dismisses their screens with the back key of the run's device, until the
        /// park is the player's again.
        /// </summary>
        public void SitThroughCeremonies(bool shots = false)
        {
            for (var glance = 0; Services.CeremonyService.IsCeremonyRunning || IsViewWaiting; glance++)
            {
                player.Check(glance < MostGlances, "the ceremonies to end");
                player.WaitSeconds(1.5f);
                if (shots)
                    player.Shot($"ceremony-{glance}");
                CheckGuidesFaceClear(player, "the ceremonies");
                if (IsViewWaiting)
                    player.PressBack();
            }
            player.Step(2);
        }

        /// <summary>Clicks on through the screens of the ceremonies, as a player must while a tutorial refuses the back key.</summary>
        public void ClickThroughCeremonies(Func<bool> until, string what)
        {
            for (var glance = 0; !until(); glance++)
            {
                player.Check(glance < MostGlances * 6, what);
                var prompt = Prompt;
                // An offer asks for no click to go on: where no lesson holds the back key, it sends the offer away.
                if (prompt is null && IsViewWaiting && !Services.TutorialService.HoldsThePlayer())
                {
                    player.WaitSeconds(1);
                    if (!until() && Prompt is null && IsViewWaiting)
                        player.Press(Key.Escape);
                }
                else if (prompt is null)
                    player.WaitSeconds(0.25f);
                else
                {
                    // Given a moment to be read; by then the ceremony may have gone on by itself.
                    player.WaitSeconds(1);
                    CheckGuidesFaceClear(player, what);
                    if (!until() && Sight.Reach(prompt.Object) is not null)
                        player.Click(prompt);
                }
            }
        }
    }
}
