using Korvane.Game.Achievements;
using Korvane.Game.DailyRewards;

namespace Korvane.Playtest;

/// <summary>The player's own screens.</summary>
public static class ProfileSteps
{
    extension(Player player)
    {
        /// <summary>Sends away the daily rewards that the first visit of a day brings up, taking nothing.</summary>
        public void PutOffDailyReward()
        {
            player.WaitFor<DailyRewardsView>();
            player.WaitSeconds(0.5f);
            player.Press(Key.Escape);
            player.WaitUntilGone<DailyRewardsView>();
        }

        /// <summary>Lets the achievement toasts that a prepared save or a podium brings go by, one after another.</summary>
        public void WaitOutAchievementToasts()
        {
            while (player.TryWaitUntil(() => ViewManager.Instance.IsViewActive(View.AchievementNotificationView), 3))
                player.WaitUntilGone<AchievementNotificationPopup>();
        }
    }
}
