using Korvane.Core.Types;

namespace Korvane.Game.Shop;

/// <summary>The keys of the ways to acquire an item.</summary>
public abstract class GameShopItemAcquisitionTypes : IConstantContainer
{
    public static readonly BaseShopItemAcquisitionType Currency = new("Currency");
    public static readonly BaseShopItemAcquisitionType Free = new("Free");
}
