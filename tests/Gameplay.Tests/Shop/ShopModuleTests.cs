/*
 * Tests the purchase and pity flow of ShopModule, and the records it keeps, against a
 * ScriptedShop. Buy and ClaimPity return the connector's calls and the final callback as one line
 * of text, so a single comparison checks both the steps and their order. The constructor must
 * finish initialising the module before any test reads its records. Records and Record are looked
 * up at each use, so they show the state after the latest call.
 */
using Price = Korvane.Game.Shop.CurrencyShopItemAcquisitionHandler;

namespace Korvane.Tests.Shopping;

public sealed class ShopModuleTests : EngineTest
{
    private readonly ScriptedShop shop = new();

    public ShopModuleTests()
    {
        // Initialisation is a coroutine, and the two steps let it finish. The test framework
        // builds a new instance for each case, so no records or switches carry over.
        CoroutineRunner.RunCoroutine(shop.Module.Initialize(shop));
        Step(2);
    }

    private PlayerShopData Records => shop.Module.GetPlayerShopData();
    private PlayerShopData.PlayerShopItemData Record => Records.GetPlayerShopItemData("shop", shop.Item);

    /// <summary>
    /// A cost of 0 goes through with CanPay off, because no debit is asked for. In the failing
    /// cases the transaction is finished before the caller hears the reason, so a caller may start
    /// a new purchase from its callback.
    /// </summary>
    [Theory]
    [InlineData("item", 5, true, true, "init debit give finish done")]
    [InlineData("item", 0, false, true, "init give finish done")]
    [InlineData("item", 5, false, true, "init debit report:InsufficientFunds finish InsufficientFunds")]
    [InlineData("item", 5, true, false, "init debit give finish GiveItemError")]
    [InlineData("other", 5, true, true, "init report:ItemNotFound finish ItemNotFound")]
    public void APurchaseRunsInOrderAndCountsOnlyWhenGiven(string id, int cost, bool canPay, bool canGive, string calls)
    {
        (shop.CanPay, shop.CanGive, shop.Item.AcquisitionHandlers) = (canPay, canGive, [new Price { Cost = cost }]);

        Assert.Equal(calls, Buy<Price>(id));
        // A purchase that was paid for but not given must leave no record either.
        Assert.Equal(calls.EndsWith("done", StringComparison.Ordinal), Records.HasBought("shop", "item"));
        Assert.False(shop.Module.IsTransactionOngoing);
    }

    [Fact]
    public void EveryWayToPayCountsAgainstOneLimitUntilTheWindowReopens()
    {
        (shop.Item.MaxBuyCount, shop.HasAd) = (2, false);
        Assert.EndsWith("AcquisitionHandlerNotFound", Buy<FreeShopItemAcquisitionHandler>());
        Buy<Price>();
        // No advertisement is available here, so the item is given without one and still counts as
        // a free purchase.
        Assert.Equal("init give finish done", Buy<ScriptedShop.Ad>());

        // One paid and one free purchase together reach the limit of 2. The refused attempts
        // before and after them add nothing to the counts.
        Assert.EndsWith("MaxBuyCountReached", Buy<Price>());
        Assert.True(
            Record is { CurrentPurchaseWindowCount: 1, CurrentFreePurchaseWindowCount: 1, LastPurchaseTimestamp: 90 }
        );
        // Counts are also kept by way of paying, under the class name of the handler, so renaming
        // that class would change the key.
        Assert.Equal(1, Record.PurchaseWindowCounts!["CurrencyShopItemAcquisitionHandler"]);

        // Reopening the window clears the counts that the limit is checked against, but not the
        // pity count, which goes on from 2 to 3 with the next purchase.
        Records.ResetItem(Record, shop.GetServerTime());
        Assert.EndsWith("done", Buy<Price>());
        Assert.Equal(3, Record.CurrentPityCount);
    }

    [Theory]
    [InlineData(true, "give finish done")]
    [InlineData(false, "report:AdNotWatched finish AdNotWatched")]
    public void RequestsDuringAnAdvertisementAreRefusedAndLeaveItRunning(bool watched, string ending)
    {
        // Only "init" is logged, since the transaction stays open until EndAd is called.
        Assert.Equal("init", Buy<ScriptedShop.Ad>());
        // A refused request logs neither "init" nor "finish". A "finish" here would close the
        // transaction that the advertisement still holds.
        Assert.Equal("report:TransactionOngoing", Buy<Price>());
        Assert.Equal("report:TransactionOngoing", ClaimPity());

        Assert.Equal(ending, CallsOf(() => shop.EndAd!(watched)));
        Assert.False(shop.Module.IsTransactionOngoing);
    }

    [Fact]
    public void PityIsClaimedOnceForEnoughPurchases()
    {
        // Pity needs two purchases, so one is not enough. After three, a claim takes 2 and leaves
        // 1, and the next claim is refused again.
        Buy<Price>();
        Assert.EndsWith("PityCountNotMet", ClaimPity());
        Buy<Price>();
        Buy<Price>();

        Assert.Equal("give-pity done", ClaimPity());
        Assert.Equal(1, Record.CurrentPityCount);
        Assert.EndsWith("PityCountNotMet", ClaimPity());
    }

    [Fact]
    public void ProductsWithOneMasterShareARecordWhoseFirstWindowOpensOnce()
    {
        // The record goes by the master id "pack" when there is one, so "large" finds the window
        // that "small" has already opened.
        var small = new ScriptedShop.Product { UniqueId = "small", MasterItemId = "pack" };

        Assert.True(Records.TryStartShopItem("shop", small, shop.GetServerTime()));
        Assert.False(Records.TryStartShopItem("shop", small with { UniqueId = "large" }, shop.GetServerTime()));
        Assert.Equal(2, Records.DataRevision);
    }

    [Fact]
    public void ARecordKeepsWhatWasSeenThePityLeftAndEachShopsOwnFigures()
    {
        var announced = 0;
        void Count() => announced++;
        Records.RegisterOnPlayerShopDataUpdated(Count);
        Buy<Price>();
        Records.SetHasSeen("shop", shop.Item);
        // Consuming 5 when only 1 was collected must stop at NO_PITY and not run below it.
        Records.ConsumePity("shop", shop.Item, 5);
        Assert.True(Record is { HasSeen: true, CurrentPityCount: PlayerShopData.NO_PITY });
        Assert.Equal(("shop", "item"), (Record.StoreId, Record.ShopItemId));

        // A missing figure is reported by the false result, with the default value in the out
        // parameter.
        Assert.False(Records.TryGetAdditionalNumericData("shop", "streak", out var none));
        Records.SaveAdditionalNumericData("shop", "streak", 4);
        Assert.True(Records.TryGetAdditionalNumericData("shop", "streak", out var streak));
        Assert.False(Records.TryGetAdditionalNumericData("other", "streak", out _));
        Assert.Equal((PlayerShopData.DEFAULT_NUMERIC_VALUE, 4), (none, streak));

        // The set returned for an unknown key is kept in the records, so what is added to it is
        // there at the next read without a save.
        Records.GetAdditionalStringSet("shop", "seen").Add("a");
        Records.SaveAdditionalStringSet("shop", "kept", ["b"]);
        Assert.Equal(["a"], Records.GetAdditionalStringSet("shop", "seen"));
        Assert.Equal(["b"], Records.GetAdditionalStringSet("shop", "kept"));
        Assert.Empty(Records.GetAdditionalStringSet("other", "seen"));

        // The count is noted before unregistering, and the change after it must not raise it. The
        // check that it is above zero matters: had the callback never run, the two counts would be
        // equal anyway.
        var before = announced;
        Records.UnregisterOnPlayerShopDataUpdated(Count);
        Records.SetHasSeen("shop", shop.Item);
        Assert.True(before > 0);
        Assert.Equal(before, announced);
    }

    private string Buy<T>(string id = "item")
        where T : IShopItemAcquisitionHandler =>
        CallsOf(() => shop.Module.PurchaseShopItem<T>("shop", id, OnDone, OnFailed));

    private string ClaimPity() => CallsOf(() => shop.Module.ClaimPityReward("shop", "item", OnDone, OnFailed));

    /// <summary>
    /// The callbacks write to the same log as the connector, which puts the outcome in sequence
    /// with the steps before it.
    /// </summary>
    private void OnDone(PlayerShopData.PlayerShopItemData record, IReadOnlyList<IReward> rewards) =>
        shop.Calls.Add("done");

    private void OnFailed(ShopFailureReason reason) => shop.Calls.Add($"{reason}");

    /// <summary>
    /// Clears the log first, so the text covers this action alone. It is read as soon as the action
    /// returns, so anything that finished later would be missed.
    /// </summary>
    private string CallsOf(Action action)
    {
        shop.Calls.Clear();
        action();
        return string.Join(' ', shop.Calls);
    }
}
