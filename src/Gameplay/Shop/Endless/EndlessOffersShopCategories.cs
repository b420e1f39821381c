using Korvane.Core.Types;

namespace Korvane.Game.Shop;

/// <summary>The kinds of endless chain.</summary>
public abstract class EndlessOffersShopCategories : IConstantContainer
{
    public static readonly EndlessOffersShopCategoryType Default = new("Default");
}
