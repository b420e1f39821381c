namespace Korvane.Game.Minigames.Rowing;

/// <summary>How one rival boat rows a heat: it gains speed from nothing to its cruise and holds it to the line.</summary>
public sealed class RowingAiData : JsonDataClass
{
    /// <summary>The cruising speed, in metres a second; above 0, or the boat never finishes.</summary>
    [JsonProperty("baseSpeed")]
    public float BaseSpeed { get; init; }

    /// <summary>Metres a second gained each second off the start; above 0.</summary>
    [JsonProperty("accelerationSpeed")]
    public float AccelerationSpeed { get; init; }

    /// <summary>Seconds from the go command to the first stroke.</summary>
    [JsonProperty("postGoDelay")]
    public float PostGoDelay { get; init; }
}
