namespace Korvane.Game.Minigames;

/// <summary>Base of a sport's table of athlete levels.</summary>
public class BaseAthleteStats : ManagedSubData
{
    [JsonProperty("maxLevel")]
    public int MaxLevel { get; init; }

    /// <summary>The price of leaving each level, from level 1.</summary>
    [JsonProperty("costPerLevel")]
    public int[] CostPerLevel { get; init; } = [];
}
