using Pewtrel.ViewManager.Code.ViewLoaders;

namespace Korvane.Content.Presentation;

/// <summary>Which layer every screen is shown on. Screens that share a layer evict each other.</summary>
public static class ViewTable
{
    /// <summary>
    /// The screens full of pictures, models and the sport's own world, whose closing sweeps the asset store. It comes
    /// before the registrar, which reads it as it is made.
    /// </summary>
    public static IReadOnlySet<string> Large { get; } =
        new HashSet<string>
        {
            nameof(View.MinigameView),
            nameof(View.AthleteModuleView),
            nameof(View.ShopView),
            nameof(View.PathToGlory),
        };

    public static ViewRegistrar Registrar { get; } =
        new(
            [
                .. Layers(
                    nameof(Layer.Main),
                    nameof(Layer.AthleteModule),
                    nameof(Layer.TopMain),
                    nameof(Layer.BuildMenu),
                    nameof(Layer.TopHud),
                    nameof(Layer.Popup),
                    nameof(Layer.Pointer),
                    nameof(Layer.Settings),
                    nameof(Layer.PathToGlory),
                    nameof(Layer.Credits),
                    nameof(Layer.BelowTutorialBlocker),
                    nameof(Layer.InputBlocker),
                    nameof(Layer.Tutorial),
                    nameof(Layer.TutorialHints),
                    nameof(Layer.Loading),
                    nameof(Layer.Message),
                    nameof(Layer.LastLayer),
                    nameof(Layer.Cheats),
                    nameof(Layer.Debug),
                    nameof(Layer.TermsOfService)
                ),
            ],
            [
                // Whole screens. Their openers count on the one before being gone at once, so none animates out.
                .. On(
                    Layer.Main,
                    nameof(View.LaunchMenuView),
                    nameof(View.HUDView),
                    nameof(View.ZoomAreaView),
                    nameof(View.AchievementView),
                    nameof(View.MinigameView),
                    nameof(View.PodiumView),
                    nameof(View.IntroView),
                    nameof(View.OutroView),
                    nameof(View.ScoreboardView),
                    nameof(View.SceneSelectorView)
                ),
                .. On(Layer.AthleteModule, nameof(View.AthleteModuleView), nameof(View.AthleteModuleViewKillSwitched)),
                // The shop covers the building selector, which sends a player who is short of coins there.
                .. On(Layer.TopMain, nameof(View.BuildingSelectorView)),
                .. On(Layer.BuildMenu, nameof(View.ShopView)),
                // The currency bar stays above the athlete screen and the shop, which both use it.
                .. On(Layer.TopHud, nameof(View.CurrencyHudView)),
                .. On(
                    Layer.Popup,
                    nameof(View.StadiumSelectedMenu),
                    nameof(View.InfoCenterView),
                    nameof(View.LeaderboardsView),
                    nameof(View.DailyBonusView),
                    nameof(View.DailyRewardView),
                    nameof(View.CountrySelectionView),
                    nameof(View.NameSelectionView),
                    nameof(View.NameCountrySelectionView),
                    nameof(View.PauseMinigameView),
                    nameof(View.AthleteLevelUpView),
                    nameof(View.MedalGainedView),
                    // The blank is part of the name that the id was made from.
                    nameof(View.PlayerLevelUp) + " ",
                    nameof(View.FinalPlayerLevelUp),
                    nameof(View.ShopOfferView),
                    nameof(View.GiftView),
                    nameof(View.ClaimCeremony),
                    nameof(View.PreNotificationPopup),
                    nameof(View.RateUsView)
                ),
                .. On(Layer.Settings, nameof(View.SettingsView), nameof(View.LaunchMenuSettings)),
                .. On(Layer.PathToGlory, nameof(View.PathToGlory)),
                .. On(Layer.Credits, nameof(View.CreditsView)),
                .. On(Layer.BelowTutorialBlocker, nameof(View.SpinningViewBelowTutorial)),
                .. On(Layer.InputBlocker, nameof(View.InputBlockerView)),
                .. On(Layer.Tutorial, nameof(View.TutorialView)),
                .. On(Layer.TutorialHints, nameof(View.TutorialHintsView)),
                .. On(Layer.Loading, nameof(View.LoadingView), nameof(View.TransitionView)),
                // Not a dialog, or the back key would go to the screen beneath it.
                .. On(Layer.Message, nameof(View.MessagePopup)),
                .. On(Layer.LastLayer, nameof(View.SpinningView)),
                .. On(Layer.Cheats, nameof(View.CheatsView)),
                .. On(Layer.Debug, nameof(View.DebugView)),
                .. On(Layer.TermsOfService, nameof(View.TermsOfServiceView)),
                // A passing notice must neither evict a ceremony nor take the back key.
                Describe(nameof(View.AchievementNotificationView)) with
                {
                    IsDialog = true,
                },
            ]
        );

    private static IEnumerable<LayerRecord> Layers(params string[] names) =>
        names.Select(name => new LayerRecord(name));

    private static IEnumerable<ViewInfo> On(int layer, params string[] names) =>
        names.Select(name => Describe(name) with { LayerID = layer });

    private static ViewInfo Describe(string name) =>
        new()
        {
            Name = name,
            ViewPath = $"Content/Resources/Views/{name.Trim()}.template",
            UnloadUnusedAssetsOnDestroy = Large.Contains(name),
            LoadType = typeof(ResourceViewLoader).FullName!,
        };
}
