namespace Korvane.Game.Ceremony;

/// <summary>The offer to show, and how it is paid for.</summary>
public sealed class ShopOfferCeremonyData : CeremonyData
{
    /// <summary>The unique id of the item's product data.</summary>
    public string ShopItemId = "";
    public BaseShopItemAcquisitionType ShopItemAcquisitionType;
}
