namespace Korvane.Game.Shop;

/// <summary>Whether a listing can be bought now.</summary>
public readonly record struct ShopItemStateUpdatedData(
    string UniqueId,
    BaseShopItemAcquisitionType AcquisitionType,
    bool IsPurchasable
);
