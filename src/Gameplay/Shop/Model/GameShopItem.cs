using static Korvane.Modules.Shop.PlayerShopData;

namespace Korvane.Game.Shop;

/// <summary>A listing on sale, with its time window. It answers against the purchase record that it is given.</summary>
public sealed class GameShopItem : IShopItem<GameShopProductData>, ITimeConstrained
{
    private readonly object[] onCompleteTimerArgs;

    public GameShopItem(string parentShopId, IShopItemData<GameShopProductData> shopItemData)
    {
        ShopItemData = shopItemData;
        InstanceId = GetInstanceId(Product.UniqueId, AcquisitionType);
        onCompleteTimerArgs = [parentShopId, this];
        if (shopItemData.TimeRequirementData is { } window)
            TimeRequirement = new TimeRequirement { TimeRequirementData = window };
    }

    /// <summary>The checks to make on an item.</summary>
    [Flags]
    public enum Filter
    {
        CheckTime = 1,
        CheckMaxCount = 2,
        All = -5,
    }

    public IShopItemData<GameShopProductData> ShopItemData { get; }
    public Timer? Timer { get; set; }
    public TimeRequirement? TimeRequirement { get; set; }
    public string InstanceId { get; }

    public GameShopProductData Product => ShopItemData.ProductData;
    public BaseShopItemAcquisitionType AcquisitionType => ShopItemData.ShopItemAcquisitionType;
    public bool IsFree => AcquisitionType == GameShopItemAcquisitionTypes.Free;

    /// <summary>Set when the item is a timed offer.</summary>
    public GameShopItemOfferCustomData? Offer =>
        (ShopItemData as GameShopItemData)?.GetShopItemCustomData<GameShopItemOfferCustomData>();

    public static string GetInstanceId(string productId, BaseShopItemAcquisitionType type) => $"{productId}_{type}";

    /// <summary>Works out the current window, arms the timer for its next edge and announces the state.</summary>
    public void UpdateState(
        PlayerShopItemData playerShopItemData,
        DateTime serverTime,
        Action? resetStartTime,
        Timer.TimerLoopCallback? onShopItemTimerComplete
    )
    {
        UpdateTimeConstraint(
            ConvertTimestampDateTime(playerShopItemData.StartedTimestamp),
            serverTime,
            resetStartTime,
            onShopItemTimerComplete
        );
        MessageRelay.Dispatch(
            ShopEvents.ItemStateUpdated,
            new ShopItemStateUpdatedData(
                Product.UniqueId,
                AcquisitionType,
                IsPurchasable(playerShopItemData, serverTime, Filter.All)
            )
        );
    }

    /// <summary>The timer's callback always gets the shop's id and this item.</summary>
    public bool UpdateTimeConstraint(
        DateTime startTime,
        DateTime serverTime,
        Action? resetStartTime,
        Timer.TimerLoopCallback? onShopItemTimerComplete,
        params object[] timerCompleteArgs
    ) =>
        this.DefaultUpdateTimeConstraint(
            startTime,
            serverTime,
            resetStartTime,
            onShopItemTimerComplete,
            onCompleteTimerArgs
        );

    public bool IsPurchasable(PlayerShopItemData playerShopItemData, DateTime serverTime, Filter filter)
    {
        if (filter.HasFlag(Filter.CheckTime) && TimeRequirement?.IsValid(serverTime) == false)
            return false;

        return !filter.HasFlag(Filter.CheckMaxCount)
            || Product.MaxBuyCount < 1
            || playerShopItemData.CombinedCurrentPurchaseWindowCount < Product.MaxBuyCount;
    }

    /// <summary>Whether it is shown. A recurring item stays while it waits for its next window.</summary>
    public bool IsValid(PlayerShopItemData playerShopItemData, DateTime serverTime, Filter filter) =>
        (filter.HasFlag(Filter.CheckTime) && TimeRequirement?.IsRecurring() == true)
        || IsPurchasable(playerShopItemData, serverTime, filter);
}
