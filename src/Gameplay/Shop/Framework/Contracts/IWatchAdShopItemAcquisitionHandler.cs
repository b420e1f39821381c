namespace Korvane.Modules.Shop;

/// <summary>Pays for a product by watching an advertisement.</summary>
public interface IWatchAdShopItemAcquisitionHandler : IShopItemAcquisitionHandler
{
    string AdPlacementId { get; }
}
