namespace Korvane.Game.Minigames;

/// <summary>Base of a sport's tuning for one round.</summary>
public class RoundData : JsonDataClass
{
    /// <summary>The worst place that goes on; in a final, the worst that reaches the podium.</summary>
    [JsonProperty("qualificationPosition")]
    public int QualificationPosition { get; init; }
}
