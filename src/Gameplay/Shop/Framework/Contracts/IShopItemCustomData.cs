namespace Korvane.Modules.Shop;

/// <summary>A game's own data on a listing.</summary>
public interface IShopItemCustomData;
