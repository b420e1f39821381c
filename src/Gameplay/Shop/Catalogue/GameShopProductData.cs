/*
 * Carries one product of the catalogue: its rewards, the ways to acquire it, its purchase limit,
 * unlock conditions and texts. The public fields hold part of the data, and read-only properties
 * present them through IProductData. Pictures are kept as addresses and looked up at each read.
 */
namespace Korvane.Game.Shop;

/// <summary>Something that the shop sells. Its template and pictures are addresses.</summary>
public sealed class GameShopProductData : ManagedSubData, IProductData
{
    public List<GameReward> contents = [];
    public List<IShopItemAcquisitionHandler> acquisitionHandlers = [];

    /// <summary>A card to use in place of the category's.</summary>
    public string? gameShopItemViewOverride;
    public string? shopSprite;
    public string? offerIcon;
    public string? offerBackgroundIcon;

    [JsonProperty("isLive")]
    public bool IsLive { get; init; } = true;

    [JsonProperty("itemNameLocId")]
    public string ItemNameLocId { get; init; } = LocID.NONE;

    [JsonProperty("itemDescriptionLocId")]
    public string ItemDescriptionLocId { get; init; } = LocID.NONE;

    /// <summary>
    /// Stays 0 when the catalogue omits it, which IProductData defines as no limit.
    /// </summary>
    [JsonProperty("maxBuyCount")]
    public int MaxBuyCount { get; init; }

    [JsonProperty("unlockConditions")]
    public ContextTriggerData[] UnlockConditions { get; init; } = [];

    [JsonProperty("multiConditionsOption")]
    public MultiConditionsOption MultiConditionsOption { get; init; }

    public string UniqueId => UniqueID;
    /// <summary>
    /// Empty, so by the rule of IProductData purchases are not recorded under a shared id.
    /// </summary>
    public string MasterItemId => "";
    public IReadOnlyList<IReward> Contents => contents;
    public IReadOnlyList<IShopItemAcquisitionHandler> AcquisitionHandlers => acquisitionHandlers;
    public Sprite? ShopSprite => ShopSprites.Find(shopSprite);
    public Sprite? OfferIcon => ShopSprites.Find(offerIcon);
    public Sprite? OfferBackgroundIcon => ShopSprites.Find(offerBackgroundIcon);
}
