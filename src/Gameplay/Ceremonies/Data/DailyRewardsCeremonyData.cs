namespace Korvane.Game.Ceremony;

/// <summary>The place on the daily track of the reward to give.</summary>
public sealed class DailyRewardsCeremonyData : CeremonyData
{
    [JsonProperty("rewardIndex")]
    public int RewardIndex { get; set; }
}
