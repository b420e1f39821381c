/*
 * Ties five View ids to the Build methods of their templates and registers the daily rewards data
 * under its JSON path. The templates are handed over as methods, not as built screens, so a screen
 * added here needs a Build that takes no arguments.
 */
using Korvane.Content.Presentation;
using Korvane.Content.Views.DailyRewards;
using Korvane.Content.Views.Leaderboards;
using Korvane.Content.Views.Profile;
using Korvane.Game.UI.Views;

namespace Korvane.Content.Views;

/// <summary>Registers the player's own screens: leaderboards, daily rewards, name and country.</summary>
public static class PlayerViewsContent
{
    public static void Register()
    {
        StaticData.AddRoot<DailyRewardsViewData>("Views/Data/DailyRewards.json");
        ViewTemplates.Register(View.LeaderboardsView, LeaderboardsTemplate.Build);
        ViewTemplates.Register(View.DailyRewardView, DailyRewardsTemplate.Build);
        ViewTemplates.Register(View.DailyBonusView, DailyBonusTemplate.Build);
        ViewTemplates.Register(View.NameSelectionView, NameSelectionTemplate.Build);
        ViewTemplates.Register(View.CountrySelectionView, CountrySelectionTemplate.Build);
    }
}
