/*
 * Connects the park's views and one asset address to the methods that build them, passing methods
 * and lambdas instead of finished objects.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Park.Screens;

/// <summary>Registers the screens of the park.</summary>
internal static class ParkScreens
{
    public const string TwoCardUpgradePanel = "Park/Screens/StadiumUpgradeGroup";

    public static void Register()
    {
        CategoryArt.Register();
        ProTipsTemplate.Register();
        ViewTemplates.Register(View.HUDView, HudTemplate.Build);
        ViewTemplates.Register(View.CurrencyHudView, CurrencyBarTemplate.Build);
        ViewTemplates.Register(View.ZoomAreaView, CloseUpTemplate.Build);
        ViewTemplates.Register(View.MedalGainedView, MedalTemplate.Build);
        // Both level-up views share one builder and differ only in the caption, which the lambda
        // supplies.
        ViewTemplates.Register(View.PlayerLevelUp, () => LevelUpTemplate.Build(LocID.Shared__All_Congratulations_Text));
        ViewTemplates.Register(
            View.FinalPlayerLevelUp,
            () => LevelUpTemplate.Build(LocID.Builder__FameLevelUp_MalLevelRewards)
        );
        // This panel is registered under an asset address, not a View value, so whoever loads it
        // must use the same constant.
        Assets.RegisterTemplate(TwoCardUpgradePanel, StadiumPanels.TwoCards);
    }
}
