/*
 * Connects the HUD's buttons to the screens they open. SetupMenus, called from OnFirstFrame, binds
 * each button to a feature and an action, builds the shop offer buttons, and holds back the shop
 * and Path to Glory during the camera's first entrance. OnFirstEntranceComplete releases them, and
 * OnViewClosed rebuilds the offers after a shop visit.
 */
using Korvane.Game.Ceremony;
using Korvane.Game.DailyRewards;

namespace Korvane.Game.UI;

// The buttons that lead to other screens.
public sealed partial class HUDView
{
    private static readonly TransitionViewData FadeToPathToGlory = new(
        TransitionViewMode.FadeOutOnViewClosed,
        0,
        0.3f,
        0.3f,
        null,
        Color.Black
    );

    public required Button infoCenterButton;
    public required Button shopButton;
    public required Button pathToGloryButton;
    public required Button leaderboardsButton;
    public required Button dailyRewardButton;
    public required Button dailyBonusButton;
    public required Button achievementButton;
    public required Button buildButton;
    public required Transform gameShopOfferButtonHolder;

    public void OnSettingsClick() => Views.AddView(View.SettingsView);

    public void OnBuildZoneClick(ZoneEnum zone)
    {
        ZoneManager.Instance.EnterZone(zone);
        Close();
    }

    private static bool IsSwitchedOff(FeatureType feature) => Services.KillSwitchService.IsKillSwitched(feature);

    /// <summary>
    /// Needs the feature both unlocked for the player and not switched off; IsSwitchedOff alone
    /// says nothing about unlocking.
    /// </summary>
    private static bool IsAvailable(FeatureType feature) =>
        Services.ContentUnlockService.IsFeatureUnlocked(feature) && !IsSwitchedOff(feature);

    private static void OpenShopView()
    {
        MessageRelay.Dispatch(ActivityCheckEvents.ReportAction);
        Services.GameShopService.OpenView(GameShopCategories.Offers);
    }

    private static void OpenLeaderboardView()
    {
        MessageRelay.Dispatch(ActivityCheckEvents.ReportAction);
        Services.LeaderboardsService.OpenView();
    }

    private static void OpenAchievementView()
    {
        MessageRelay.Dispatch(ActivityCheckEvents.ReportAction);
        Services.GameAchievementService.OpenView();
    }

    private static void OnClickDailyReward()
    {
        Views.AddView(
            View.DailyRewardView,
            new DailyRewardsCeremonyData { RewardIndex = Services.DailyRewardsService.RewardIndex }
        );
        // The view can be looked up only after AddView, so the flag is set on it afterwards.
        Views.GetView<DailyRewardsView>(View.DailyRewardView)?.FromHud = true;
    }

    private static void OnClickDailyBonus() => Views.AddView(View.DailyBonusView);

    private static void OpenPathToGloryView()
    {
        // The press that clicks the button is still counted: only another one, such as a drag of the park, stops it.
        if (InputManager.Instance.CurrentTotalPointerCount > 1 && !ParkTutorial.IsRunning)
            return;
        // The order matters: the transition is added before the HUD is removed, and the park is
        // hidden and the next screen added only once the transition is fully in, so the swap
        // happens behind it.
        Views.AddView(View.TransitionView, FadeToPathToGlory);
        Views.RemoveView(View.HUDView);
        Views
            .GetView<TransitionView>(View.TransitionView)
            ?.OnTransitionInComplete += () =>
            {
                FullScreenViews.ShowPark(false);
                Views.AddView(View.PathToGlory);
            };
    }

    private void OnClickInfoCenter()
    {
        // The HUD is hidden and not closed, so it stays loaded and Show can bring it back.
        Hide();
        Views.AddView(View.InfoCenterView);
    }

    /// <summary>
    /// Meant to run once per view: each call adds another click handler, and a second would make
    /// one click open a screen twice.
    /// </summary>
    private void SetupMenus()
    {
        Bind(infoCenterButton, FeatureType.InfoCenter, OnClickInfoCenter);
        Bind(achievementButton, FeatureType.Achievement, OpenAchievementView);
        Bind(dailyRewardButton, FeatureType.DailyLoginRewards, OnClickDailyReward);
        Bind(dailyBonusButton, FeatureType.DailyBonus, OnClickDailyBonus);
        Bind(shopButton, FeatureType.Shop, OpenShopView);
        Bind(leaderboardsButton, FeatureType.Leaderboards, OpenLeaderboardView);
        Bind(pathToGloryButton, FeatureType.PathToGlory, OpenPathToGloryView);
        // The zone is looked up at the click, not here, because the camera may have moved to
        // another one by then.
        Bind(buildButton, FeatureType.Building, () => OnBuildZoneClick(ZoneManager.Instance.GetZoneInView()));

        BuildOfferButtons();
        shopButton.Interactable = !BuilderCamera.FirstEntrance;
        ApplyPathToGloryRule(allowed: !BuilderCamera.FirstEntrance);
    }

    /// <summary>
    /// Hides the button if its feature is switched off, but not if it is merely locked; Path to
    /// Glory gets that check from ApplyPathToGloryRule.
    /// </summary>
    private void Bind(Button button, FeatureType feature, Action open)
    {
        if (IsSwitchedOff(feature))
            button.Object.SetActive(false);
        // A button can still be hit while it slides away.
        button.Clicked += () =>
        {
            if (IsShown)
                open();
        };
    }

    /// <summary>
    /// RefreshView calls this without an argument, so the button follows the feature's unlocking
    /// when the park refreshes.
    /// </summary>
    private void ApplyPathToGloryRule(bool allowed = true) =>
        pathToGloryButton.Object.SetActive(allowed && IsAvailable(FeatureType.PathToGlory));

    /// <summary>
    /// Clears the holder and creates one button per current offer, so it can be called repeatedly.
    /// While the shop is locked it returns before touching the holder.
    /// </summary>
    private void BuildOfferButtons()
    {
        if (!Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.Shop))
            return;
        foreach (var child in gameShopOfferButtonHolder.Children)
            child.Object.Destroy();
        foreach (var offer in Services.GameShopService.Offers)
        {
            var button = Assets
                .Load<Template>(GameShopOfferButton.TemplateAddress)
                .Instantiate(gameShopOfferButtonHolder)
                .Require<GameShopOfferButton>();
            button.Setup(offer);
            // Buttons built during the first entrance start blocked, and OnFirstEntranceComplete
            // unblocks them.
            button.BlockInput = BuilderCamera.FirstEntrance;
        }
    }

    private void OnViewClosed(int view)
    {
        // The type pattern covers both shop views, and the services check applies to either.
        // Without services up, the rebuild could not read the offers.
        if (view is View.ShopOfferView or View.ShopView && Boot.ServicesInitializer.ServicesInitialized)
            BuildOfferButtons();
    }

    private void OnFirstEntranceComplete()
    {
        shopButton.Interactable = true;
        ApplyPathToGloryRule();
        // Children without a GameShopOfferButton are skipped.
        foreach (var child in gameShopOfferButtonHolder.Children)
            child.Object.Get<GameShopOfferButton>()?.BlockInput = false;
    }
}
