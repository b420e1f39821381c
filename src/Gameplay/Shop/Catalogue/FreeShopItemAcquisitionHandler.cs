namespace Korvane.Game.Shop;

/// <summary>Gives a product away. Saves hold this class's name.</summary>
public sealed class FreeShopItemAcquisitionHandler : JsonDataClass, IShopItemAcquisitionHandler
{
    public BaseShopItemAcquisitionType AcquisitionType => GameShopItemAcquisitionTypes.Free;
}
