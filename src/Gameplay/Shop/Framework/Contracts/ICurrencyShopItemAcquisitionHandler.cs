namespace Korvane.Modules.Shop;

/// <summary>Pays for a product with a currency.</summary>
public interface ICurrencyShopItemAcquisitionHandler : IShopItemAcquisitionHandler
{
    BaseCurrencyType CurrencyType { get; }
    int Cost { get; }
}
