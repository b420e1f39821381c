namespace Korvane.Game.Minigames;

/// <summary>One difficulty of the pool: its heats in order, the last of them the final.</summary>
public sealed class SwimmingEventData : ManagedSubData
{
    [JsonProperty("roundsData")]
    public List<SwimmingRoundData> RoundsData { get; init; } = [];
}
