namespace Korvane.Modules.Shop;

/// <summary>Why a purchase or a claim did not go through.</summary>
public enum ShopFailureReason
{
    ItemNotFound,
    ItemNotAvailable,
    InsufficientFunds,
    MaxBuyCountReached,
    AdNotAvailable,
    AdNotWatched,
    GiveItemError,
    PityCountNotMet = 10,
    TransactionOngoing,
    AcquisitionHandlerNotFound,
}
