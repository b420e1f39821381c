/*
 * Decides whether a daily reward is due by comparing the saved date with the current one, and
 * shows it as a ceremony. Showing saves nothing: until SaveDailyRewardsProgress is called, the day
 * still counts as elapsed and the same reward can be offered again.
 */
using Korvane.Game.Ceremony;
using Korvane.Game.DailyRewards;

namespace Korvane.Game;

/// <summary>Offers one reward of the daily track for each day, counted in UTC, on which the player comes.</summary>
public sealed class DailyRewardsService : IService
{
    private DailyRewardsSaveComponent dailyRewardsSaveComponent = null!;

    public DateTime Date => dailyRewardsSaveComponent.Date;
    public int RewardIndex => dailyRewardsSaveComponent.RewardIndex;

    public IEnumerator Initialize(object[] dependencies)
    {
        dailyRewardsSaveComponent = SaveSystem.GetComponent<DailyRewardsSaveComponent>();
        yield break;
    }

    public void Dispose() { }

    /// <summary>
    /// Compares calendar days, not 24 hours: after a reward at 23:50, the next is due at 00:00. A
    /// new save starts at the Unix epoch, so its first reward is due at once.
    /// </summary>
    public bool DayHasElapsed() => TimeManager.Instance.CurrentTime.Date > Date.Date;

    public bool TryShowDailyLoginRewards()
    {
        if (!FeatureType.DailyLoginRewards.IsAvailable() || !DayHasElapsed())
            return false;
        ShowDailyLoginRewards();
        return true;
    }

    public void ShowDailyLoginRewards() =>
        Services.CeremonyService.TriggerCeremony(
            CeremonyIds.DailyRewards,
            new DailyRewardsCeremonyData { RewardIndex = RewardIndex },
            false
        );

    /// <summary>Notes that today's reward is collected, and which one comes next.</summary>
    public void SaveDailyRewardsProgress(int index)
    {
        SetLastLoginDate(TimeManager.Instance.CurrentTime);
        SetLastRewardIndex(index);
    }

    public void SetLastLoginDate(DateTime date) => dailyRewardsSaveComponent.SetDate(date);

    public void SetLastRewardIndex(int index) => dailyRewardsSaveComponent.SetRewardIndex(index);
}
