namespace Korvane.Modules.Shop;

/// <summary>What is sold, for what, and how often.</summary>
public interface IProductData : IUnlockableContent
{
    /// <summary>When not empty, purchases are recorded under this id, which several products may share.</summary>
    string MasterItemId { get; }
    string ItemNameLocId { get; }
    string ItemDescriptionLocId { get; }
    bool IsLive { get; }

    /// <summary>Purchases allowed in one window, however they are paid; 0 or less for no limit.</summary>
    int MaxBuyCount { get; }
    IReadOnlyList<IReward> Contents { get; }
    IReadOnlyList<IShopItemAcquisitionHandler> AcquisitionHandlers { get; }
}
