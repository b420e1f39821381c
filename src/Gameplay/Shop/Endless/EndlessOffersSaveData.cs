/*
 * Maps each category's unique id to the progress of its chain, starting empty.
 */
namespace Korvane.Game.Shop;

/// <summary>The endless chains, by category.</summary>
public sealed class EndlessOffersSaveData : BaseSaveData
{
    [JsonProperty("instancesData")]
    public Dictionary<string, EndlessOffersInstanceSaveData> InstancesData { get; set; } = [];
}
