using Korvane.Core.Types;

namespace Korvane.Game.Shop;

/// <summary>The keys of the shop's categories.</summary>
public abstract class GameShopCategories : IConstantContainer
{
    public static readonly BaseShopCategoryType EndlessOffers = new("EndlessOffers");
    public static readonly BaseShopCategoryType Energy = new("Energy");

    /// <summary>Gem packs.</summary>
    public static readonly BaseShopCategoryType ZidazEzor = new("ZidazEzor");

    /// <summary>The daily gift and the timed offers.</summary>
    public static readonly BaseShopCategoryType Offers = new("Offers");

    /// <summary>Coin packs.</summary>
    public static readonly BaseShopCategoryType Vanticoins = new("Vanticoins");
}
