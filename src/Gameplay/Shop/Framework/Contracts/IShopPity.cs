namespace Korvane.Modules.Shop;

/// <summary>A product that grants something extra after enough purchases.</summary>
public interface IShopPity
{
    IReadOnlyList<IReward> GetPityContent();

    /// <summary>The purchases needed for one claim.</summary>
    int GetPityCount();
}
