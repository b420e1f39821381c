using Korvane.Content.Presentation;
using Korvane.Content.Views.Leaderboards;

namespace Korvane.Content.Views;

/// <summary>Registers the player's own screens: leaderboards, daily rewards, name and country.</summary>
public static class PlayerViewsContent
{
    public static void Register()
    {
        ViewTemplates.Register(View.LeaderboardsView, LeaderboardsTemplate.Build);
    }
}
