namespace Korvane.Game.Shop;

/// <summary>How far the player has come along one chain.</summary>
public sealed class EndlessOffersInstanceSaveData
{
    [JsonProperty("currentInstanceId")]
    public string CurrentInstanceId { get; set; } = "";

    [JsonProperty("startTime")]
    public DateTime StartTime { get; set; } = DateTime.UnixEpoch;
}
