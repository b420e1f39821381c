namespace Korvane.Game.Shop;

/// <summary>Where the shop view opens.</summary>
public sealed record GameShopViewData(BaseShopCategoryType CategoryToOpen);
