namespace Korvane.Game.Shop;

/// <summary>Conditions that bring back the offers that name them.</summary>
public sealed class GameShopOfferTrigger : ManagedSubData, IUnlockableContent
{
    public string UniqueId => UniqueID;

    [JsonProperty("unlockConditions")]
    public ContextTriggerData[] UnlockConditions { get; init; } = [];

    [JsonProperty("multiConditionsOption")]
    public MultiConditionsOption MultiConditionsOption { get; init; }
}
