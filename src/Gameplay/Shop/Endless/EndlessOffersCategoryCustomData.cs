namespace Korvane.Game.Shop;

/// <summary>The data of a category whose items form an endless chain.</summary>
public sealed class EndlessOffersCategoryCustomData : GameShopCategoryCustomData
{
    public TimeRequirementData? timeRequirementData;
    public EndlessOffersShopCategoryType endlessOffersShopCategoryType = EndlessOffersShopCategories.Default;
}
