namespace Korvane.Modules.Shop;

/// <summary>A way to get a product: for free, unless it is a currency or an advertisement handler.</summary>
/// <remarks>Purchases are saved under the handler's class name, so a handler must never be renamed.</remarks>
public interface IShopItemAcquisitionHandler
{
    BaseShopItemAcquisitionType AcquisitionType { get; }
}
