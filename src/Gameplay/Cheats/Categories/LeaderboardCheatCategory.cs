/*
 * Builds three menu entries in the constructor, all of which end in the leaderboards service. The
 * score entry runs only on demand and keeps nothing, while the two switches are value cheats:
 * their stored setting is loaded and applied as the category is built, then applied again on each
 * change.
 */
using Korvane.Core.CheatsManager;

namespace Korvane.Game.CheatsManager;

/// <summary>Scores on the boards, the boards after the event, and their refresh timers.</summary>
public sealed class LeaderboardCheatCategory : CheatCategory
{
    public LeaderboardCheatCategory()
        : base("Leaderboard")
    {
        // The amount starts at 1000 and moves in steps of 100.
        Trigger(
            "Add Leaderboard Score",
            new StringListParameter(Names<LeaderboardTab>()),
            new IntParameter(1000, 100),
            (tab, amount) =>
            {
                CloseMenu();
                Services.LeaderboardsService.AddScore(
                    Enum.Parse<LeaderboardTab>(tab.CurrentValue),
                    amount.CurrentValue
                );
            }
        );
        Value(
            "Enable Post Vantic Leaderboards",
            new BoolParameter(),
            on => Services.LeaderboardsService.CheatPostVantics = on.CurrentValue
        );
        Value(
            "Skip Refresh Timers",
            new BoolParameter(),
            on => Services.LeaderboardsService.CheatSkipRefreshTimers = on.CurrentValue
        );
    }
}
