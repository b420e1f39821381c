namespace Korvane.Game.Ceremony;

/// <summary>The buff that a claim has just granted.</summary>
public sealed class BuffClaimCeremonyData(BuffReward reward) : CeremonyData
{
    [JsonProperty("reward")]
    public BuffReward Reward { get; private set; } = reward;
}
