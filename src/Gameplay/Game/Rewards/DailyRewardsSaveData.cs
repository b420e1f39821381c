namespace Korvane.Game.DailyRewards;

/// <summary>When the last daily reward was collected and which comes next, as saved.</summary>
public sealed class DailyRewardsSaveData : BaseSaveData
{
    public DateTime Date = DateTime.UnixEpoch;
    public int RewardIndex;
}
