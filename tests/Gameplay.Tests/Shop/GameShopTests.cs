/*
 * Runs the shop against the real catalogue and services, from unlocking and timed offers to
 * endless chains and prices. A test brings the game up with StartUp, moves time with the Step
 * helpers, the clock or StayAway, and then reads the outcome from the services or the save. State
 * must survive or follow a Reload, so some tests restart midway. The last two tests walk the whole
 * catalogue, so a change to its data alone can fail them.
 */
using Korvane.Game.Badges;

namespace Korvane.Tests.Shopping;

public sealed class GameShopTests : GameTest
{
    /// <summary>
    /// Looked up on each use rather than kept in a field, so a test that calls Reload does not go
    /// on with a service from before it.
    /// </summary>
    private static GameShopService Shop => Services.GameShopService;
    private static GameShopData Catalogue => MainDatabase.Instance.GameShopDatabase.GameShopDataRoot.MainShopData;
    private static List<GameShopItem> AllItems =>
        [.. Shop.GetAllShopItems(Catalogue.UniqueID)!.ShopCategories.SelectMany(category => category.ShopItems)];
    /// <summary>
    /// Read from the save rather than from a view, so the badge can be checked with no shop open.
    /// </summary>
    private static bool HasGiftBadge =>
        SaveSystem
            .GetComponent<UINotificationSaveComponent>()
            .HasUINotificationFor(nameof(UINotificationType.DailyGift), null);

    [Fact]
    public void UnlockingTheShopBringsTheGiftAndTheFirstOffer()
    {
        StartUp();
        Assert.False(HasGiftBadge);
        Assert.Empty(Shop.Offers);

        // The shop is still locked after a plain start, so experience is what opens it here. The
        // steps that follow give the unlock some frames to bring the badge and the offer.
        Services.ProgressionService.SaveExperienceGained(1000, cheatedExp: true);
        Step(5);

        Assert.True(HasGiftBadge);
        Assert.Equal("offer_starter", Assert.Single(Shop.Offers).Product.Name);
    }

    [Fact]
    public void TheGiftReturnsAtMidnightWithoutARestart()
    {
        StartUp(() => SetLevel(1));
        // Stops 120 seconds short of midnight UTC, whatever the hour the clock started at. The
        // gift is then taken, 60 seconds pass with no badge, and 62 more carry the clock about two
        // seconds into the new day, with no reload in between to refresh it.
        StayAway((Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow).TotalSeconds - 120);
        Reload();
        Shop.PurchaseShopItem(Catalogue.UniqueID, "daily_gift", GameShopItemAcquisitionTypes.Free, null, null);
        StepSeconds(60);
        Assert.False(HasGiftBadge);

        StepSeconds(62);
        Assert.True(HasGiftBadge);
    }

    [Fact]
    public void AnExpiredOfferReturnsWithItsTrigger()
    {
        StartUp(() => SetLevel(4));
        Assert.Equal(2, Shop.Offers.Count);
        // Long enough for both offers to run out. The clock jumps in one go, and the steps after
        // it let the service notice.
        Clock.Advance(TimeSpan.FromHours(49));
        Step(2);
        Assert.Empty(Shop.Offers);

        // Unlocking this content is the trigger of one of the two offers, so just that one may
        // come back and the other must stay away.
        Services.ContentUnlockService.UnlockContentWithId("offers_level_10");
        Step(2);

        Assert.Equal("offer_party", Assert.Single(Shop.Offers).Product.Name);
    }

    [Fact]
    public void AChainLeavesALinkThatIsGoneAndSurvivesHavingNone()
    {
        // Plants a save whose current link, "gone", is not in the chain. The chain has to settle
        // on a link that exists instead of staying stuck on the missing one.
        StartUp(() =>
            SaveSystem.GetComponent<EndlessOffersSaveComponent>().SaveData.InstancesData["shelf_boosts"] = new()
            {
                CurrentInstanceId = "gone",
            }
        );
        Assert.Equal("chain_income_Currency", Services.EndlessOffersService.GetProgression("shelf_boosts"));

        // With its handlers cleared, no link can be acquired any more. The category must still be
        // found, with an empty list of items.
        Reload(() => AllLinks().ForEach(link => link.ProductData.acquisitionHandlers.Clear()));
        Assert.Empty(Shop.GetShopCategory("shelf_boosts")!.ShopItems);

        static List<GameShopItemData> AllLinks() =>
            MainDatabase.Instance.GetData<GameShopCategoryData>("shelf_boosts")!.shopItemDataList;
    }

    [Fact]
    public void ResettingAChainReopensTheWindowsOfItsLinksAndKeepsItsPlace()
    {
        StartUp(() => SetLevel(10));
        var chain = Shop.GetShopCategory("shelf_boosts")!;
        var link = chain.ShopItems[0];
        // Both currencies are filled because the link's price comes from the catalogue. A purchase
        // that failed for want of funds would leave no record, and the check on HasBought below
        // would fail.
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Gems, 100_000);
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Coins, 1_000_000);
        Shop.PurchaseShopItem(chain.ShopId, link.Product.UniqueId, link.AcquisitionType, null, null);
        StepSeconds(1);
        // The same object is asked again after the reset, so the reset has to show in the records
        // already handed out.
        var records = Shop.GetPlayerShopData();
        Assert.True(records.HasBought(chain.ShopId, link.Product.UniqueId));
        // Taken after the purchase, so this is the place the chain has reached by then. The reset
        // must forget the purchase without sending the player back.
        var place = Services.EndlessOffersService.GetProgression("shelf_boosts");

        Services.EndlessOffersService.ResetEndlessOffer(chain);
        Assert.False(records.HasBought(chain.ShopId, link.Product.UniqueId));
        Assert.Equal(place, Services.EndlessOffersService.GetProgression("shelf_boosts"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void TheOffersAreSkippedUnlessTheSwitchSaysNo(int? stored, bool skipped)
    {
        StartUp();
        // Null leaves the key unwritten, which tests the default: offers are skipped. A stored 0
        // turns skipping off, and 3 shows that a value other than 1 still counts as yes.
        if (stored is { } value)
            Preferences.SetInt(ServicesConstants.SKIP_SHOP_OFFERS_KEY, value);
        Assert.Equal(skipped, GameShopService.WillSkipShopOffers());
    }

    [Fact]
    public void EveryListingCanBeBoughtAndShown()
    {
        StartUp();
        var texts = AllItems
            .SelectMany(item => new[] { item.Product.ItemNameLocId, item.Product.ItemDescriptionLocId })
            .Concat(Services.BuffService.BuffData.SelectMany(buff => new[] { buff.Title, buff.Description }));

        // LocID.NONE marks a text left out on purpose, so it is not looked up. The key doubles as
        // the failure message, which names the missing text.
        Assert.All(texts.Where(key => key != LocID.NONE), key => Assert.True(Localization.DoesTextExist(key), key));
        Assert.Distinct(AllItems.Select(item => item.InstanceId));
        Assert.All(
            AllItems,
            item =>
            {
                // The way to pay that a listing shows must be one its product can handle, or a
                // purchase from it would find no handler.
                Assert.Contains(
                    item.Product.AcquisitionHandlers,
                    handler => handler.AcquisitionType == item.AcquisitionType
                );
                Assert.NotNull(item.Product.ShopSprite);
                Assert.True(
                    item.Offer is null || item.Product is { OfferIcon: not null, OfferBackgroundIcon: not null }
                );
            }
        );
    }

    [Fact]
    public void TradingCoinsForGemsAndBackAlwaysLoses()
    {
        StartUp();

        // Multiplying the two best rates gives what is left of one coin after a round trip. If a
        // coin bought 0.01 gems and a gem 80 coins, 0.8 would be left. At 1 or more a player could
        // trade in circles for profit.
        Assert.InRange(
            BestRate(GameCurrencyTypes.Coins, GameCurrencyTypes.Gems)
                * BestRate(GameCurrencyTypes.Gems, GameCurrencyTypes.Coins),
            0.5,
            0.9
        );

        // Only listings without a purchase limit (MaxBuyCount 0) count, since a limited one cannot
        // be traded in a loop. The cast keeps the fraction: 5 gems for 400 coins is 0.0125. Max
        // throws on an empty sequence, so the catalogue needs at least one such listing in each
        // direction.
        static double BestRate(BaseCurrencyType paid, BaseCurrencyType gained) =>
            (
                from item in AllItems
                let price = GameShopService.GetLocalizedCurrencyAndCost(item.Product, item.AcquisitionType)
                where item.Product.MaxBuyCount == 0 && price.Currency == paid
                from reward in item.Product.Contents.OfType<CurrencyReward>()
                where reward.CurrencyType == gained
                select (double)reward.Value / price.Cost
            ).Max();
    }
}
