/*
 * Wraps the saved date and reward index of the daily track, so that each change goes through a
 * setter that also marks the data as dirty.
 */
namespace Korvane.Game.DailyRewards;

/// <summary>The save file of the daily reward track.</summary>
public sealed class DailyRewardsSaveComponent : SaveComponentTemplate<DailyRewardsSaveData>
{
    public override string SaveFileName => "DailyRewards.gd";
    public override uint TargetVersion => 1;

    public DateTime Date => SaveData.Date;
    public int RewardIndex => SaveData.RewardIndex;

    public void SetDate(DateTime date)
    {
        SaveData.Date = date;
        IsDirty = true;
    }

    public void SetRewardIndex(int index)
    {
        SaveData.RewardIndex = index;
        IsDirty = true;
    }
}
