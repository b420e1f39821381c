/*
 * Plays the shop through four starts of the game that share one save, one diary and one clock, so
 * their order matters. The first start buys, takes the daily gift and leaves its balances in the
 * diary; each later one moves the clock on before it boots and compares what it finds with that
 * record. Purchases go through one helper, which notes the wallet, clicks and then expects an
 * exact change. The expected changes are either written out or worked out from the product's own
 * contents and price.
 */
using Korvane.Game.Gift;
using Korvane.Game.Shop;
using Newtonsoft.Json;

namespace Korvane.Playtest;

/// <summary>
/// Everything the shop does, by an impatient player who clicks twice: packs bought with gems and with coins, a pack
/// refused, the daily gift, an offer that comes and goes, the endless chain and a gift from the backend. Every
/// balance is counted, and must survive each restart.
/// </summary>
internal sealed class ShopScenario() : Scenario("shop")
{
    /// <summary>
    /// Has to cover the 500 coins that gems_1 costs, yet leave too few for gems_5, which is tried
    /// at 2750 coins and must be refused.
    /// </summary>
    private const int StartingCoins = 3000;
    private const int StartingGems = 400;

    /// <summary>
    /// Both the gift that the first start sends and the sum that the third expects come from here,
    /// so the amounts can change without touching the check.
    /// </summary>
    private static readonly Gifts BackendGifts = new()
    {
        gifts =
        [
            new()
            {
                giftId = "apology",
                uniqueId = "Resource_Soft_Currency",
                amount = 750,
            },
            new()
            {
                giftId = "apology_gems",
                uniqueId = "Resource_Hard_Currency",
                amount = 25,
            },
        ],
    };

    public override IReadOnlyList<Action<Player>> Lives => [Shop, LaterThatDay, NextDay, AfterTheOffers];

    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, new() { Size = new(1024, 768) }, new() { Language = "fr" }];

    /// <summary>
    /// Read afresh at each use, so a caller that wants to compare must keep a copy before it acts.
    /// </summary>
    private static Wallet Balances => new(Balance(GameCurrencyTypes.Coins), Balance(GameCurrencyTypes.Gems));

    private static int Balance(BaseCurrencyType currency) => Services.CurrencyService.Get(currency);

    private static void Shop(Player player)
    {
        player.StartGame(
            new PreparedSave
            {
                Level = 8,
                Coins = StartingCoins,
                Gems = StartingGems,
                Offers = true,
            }
        );
        SeeTheOffer(player);
        player.WaitForIdlePark();
        player.Shot("offer-button");

        player.OpenShop();
        player.Shot("shop");
        BuyPacks(player);
        TakeTheDailyGift(player, "daily-gift");
        CheckGiftTaken(player);
        GoThroughTheChain(player);

        player.Press(Key.Escape);
        player.WaitUntilGone<GameShopView>();
        player.WaitForIdlePark();
        // Written once the shopping is over and without the backend's gift, which the third start
        // adds to this figure itself.
        player.Diary.Write("wallet", Balances);
        // The backend hands the player a gift while the game is closed.
        player.Host.Online.Backend.SetObject(
            player.Host.Online.Backend.PlayFabId!,
            GameShopService.GIFTS_OBJECT,
            JsonConvert.SerializeObject(BackendGifts)
        );
    }

    /// <summary>
    /// Late in the evening, the gift still waits for midnight, nothing else has changed, and the offer that was
    /// refused in the morning does not ask again.
    /// </summary>
    private static void LaterThatDay(Player player)
    {
        player.Clock.Advance(TimeSpan.FromHours(12.5));
        player.StartGame();
        player.WaitForIdlePark();
        player.Check(Services.GameShopService.Offers.Count > 0, "the offer to be still on");
        // A pass takes the full five seconds, as the wait has to run out without the offer
        // showing.
        player.Check(
            !player.TryWaitUntil(() => ViewManager.Instance.IsViewActive(View.ShopOfferView), 5),
            "a refused offer to keep to the shop for the day"
        );
        player.CheckEqual(player.Diary.Read<Wallet>("wallet"), Balances);
        player.OpenShop();
        player.PickShopTab(GameShopCategories.Offers);
        CheckGiftTaken(player);
        player.Press(Key.Escape);
        player.WaitForIdlePark();
    }

    private static void NextDay(Player player)
    {
        // With the 12.5 hours before, this makes 14.5 since the first start. The gift comes back
        // at midnight, so the first start has to fall between about 9:30 and 11:30: any earlier
        // and midnight is not reached here, any later and it has already passed in the second
        // start.
        player.Clock.Advance(TimeSpan.FromHours(2));
        player.StartGame();
        var before = player.Diary.Read<Wallet>("wallet");
        // What the player was sent comes first, and alone: the day's reward waits for the next start.
        var gifts = player.WaitFor<GiftView>();
        player.Check(!ViewManager.Instance.IsViewActive(View.DailyRewardView), "one popup at a start");
        player.CheckEqual(before, Balances);
        player.WaitSeconds(1);
        player.Shot("backend-gift");
        // The second click must not pay again: the wallet is expected to grow by 750 coins and 25
        // gems, once.
        player.DoubleClick(gifts.claimButton.Object);
        player.WaitUntilGone<GiftView>();
        player.CheckEqual(before + Received(BackendGifts), Balances);

        player.OpenShop();
        TakeTheDailyGift(player, "daily-gift-again");
        player.Press(Key.Escape);
        player.WaitForIdlePark();
        // Replaces the first day's figure, so that the last start expects the backend's gift and
        // the second daily gift to be in the wallet.
        player.Diary.Write("wallet", Balances);
    }

    private static void AfterTheOffers(Player player)
    {
        player.Clock.Advance(TimeSpan.FromDays(3));
        player.StartGame();
        player.WaitForIdlePark();
        // Equal balances also show that the backend's gift was not paid a second time at this
        // start.
        player.CheckEqual(player.Diary.Read<Wallet>("wallet"), Balances);
        player.Check(!Scenes.FindAll<GiftView>().Any(), "a gift to be given once");
        player.Check(Services.GameShopService.Offers.Count == 0, "the timed offers to be over");
        player.Check(!Scenes.FindAll<GameShopOfferButton>().Any(), "no offer to be left on the HUD");
        player.OpenShop();
        player.Shot("offers-over");
        player.Check(
            !UIQuery
                .VisibleLabels()
                .Any(label => label.PlainText == Localization.GetText(LocID.Shop__Offer_Soon_Title)),
            "no card of offers to come in the room that the offers leave"
        );
    }

    /// <summary>
    /// Expects the shop to be open at its Offers tab, where both callers have left it.
    /// </summary>
    private static void CheckGiftTaken(Player player)
    {
        var gift = player.ShopCard("daily_gift");
        player.WaitSeconds(1);
        player.Check(!gift.buyButton.Interactable, "the gift to wait for the next day");
        // Its countdown reads as the game's other countdowns do.
        var countdown = gift.timerTextUI!.Text;
        // Turns each localized format into a pattern. Regex.Escape writes "{0}" as "\{0}", which
        // is then replaced by "\d+", so a format like "{0}h {1}m" would accept "11h 29m". The
        // anchors refuse any text around the time. A placeholder with its own format, such as
        // "{0:00}", would not be replaced, and the check would fail.
        player.Check(
            new[] { LocID.Shared__Timer_Hours_Minutes, LocID.Shared__Timer_Minutes_Seconds }.Any(format =>
                System.Text.RegularExpressions.Regex.IsMatch(
                    countdown,
                    $"^{System.Text.RegularExpressions.Regex.Escape(Localization.GetText(format)).Replace("\\{0}", "\\d+").Replace("\\{1}", "\\d+")}$"
                )
            ),
            $"the gift's countdown \"{countdown}\" to be a plain time"
        );
        player.Shot("daily-gift-taken");
    }

    /// <summary>One offer shows itself over the park, with the time it has left; it is not taken.</summary>
    private static void SeeTheOffer(Player player)
    {
        player.WaitFor<ShopOfferView>(seconds: 60);
        player.Check(Services.GameShopService.Offers.Count > 0, "an offer to be on");
        player.WaitSeconds(1);
        player.Shot("offer");
        player.Press(Key.Escape);
        player.WaitUntilGone<ShopOfferView>();
    }

    private static void BuyPacks(Player player)
    {
        player.PickShopTab(GameShopCategories.Vanticoins);
        // From 3000 coins and 400 gems this leads to 3250 and 390, and the gem pack below to 2750
        // and 400.
        Buy(player, "coins_1", new(250, -10), "coins-bought");
        player.PickShopTab(GameShopCategories.ZidazEzor);
        player.Shot("gem-packs");
        Buy(player, "gems_1", new(-500, 10), "gems-bought");

        var before = Balances;
        player.DoubleClick("gems_5/Buy");
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.Shot("too-few-coins");
        player.Click("MessagePopup/Cancel");
        player.WaitUntilGone<MessagePopup>();
        player.CheckEqual(before, Balances);
    }

    /// <summary>Clicks twice on the card and twice on the confirmation, and is charged and paid once.</summary>
    private static void Buy(Player player, string product, Wallet change, string? shot = null)
    {
        var before = Balances;
        // A free product asks for no confirmation, so waiting for the popup would fail the run.
        var isFree = player.ShopCard(product).GameShopItem.IsFree;
        player.DoubleClick($"{product}/Buy");
        if (!isFree)
        {
            player.WaitFor<MessagePopup>();
            player.WaitSeconds(0.5f);
            if (shot is not null)
                player.Shot($"{shot}-confirm");
            player.DoubleClick("MessagePopup/Ok");
        }
        player.Claim(shot);
        player.CheckEqual(before + change, Balances);
    }

    private static void TakeTheDailyGift(Player player, string shot)
    {
        player.PickShopTab(GameShopCategories.Offers);
        var card = player.ShopCard("daily_gift");
        player.Check(card.buyButton.Interactable, "the daily gift to be there");
        // Leaves out any price, so the check in Buy holds only while the gift is free.
        Buy(player, "daily_gift", Received(card.GameShopItem.Product), shot);
    }

    /// <summary>Buys or takes each link as it comes up, until the chain comes round to its start.</summary>
    private static void GoThroughTheChain(Player player)
    {
        player.PickShopTab(GameShopCategories.EndlessOffers);
        player.Shot("chain");
        var taken = new List<string>();
        // The chain has come round when the open link bears the name of the first one taken: with
        // links a to e, that is when a opens again after five purchases. Twelve links may be
        // taken; a thirteenth that is still not the first fails the run, so the loop cannot go on
        // for ever.
        while (true)
        {
            var link = CurrentLink(player);
            if (taken.Count > 0 && link.Object.Name == taken[0])
                break;
            player.Check(taken.Count < 12, $"the chain to come round, after {string.Join(", ", taken)}");
            taken.Add(link.Object.Name);
            // The change is worked out before Buy clicks, while the link still holds the product
            // being bought.
            Buy(player, link.Object.Name, Received(link.GameShopItem.Product) - Price(link.GameShopItem));
            // Gives the chain time to move on. Were the first link still found open, its name
            // would match and end the loop after one purchase.
            player.WaitSeconds(1.5f);
            if (taken.Count == 2)
                player.Shot("chain-turned");
        }
        player.Check(taken.Count >= 5, $"a chain of five links or more, not {string.Join(", ", taken)}");
    }

    private static GameShopItemEndlessOfferUI CurrentLink(Player player)
    {
        GameShopItemEndlessOfferUI? link = null;
        // The condition stores the link that it finds, so once the wait is over the variable holds
        // an open, unlocked link that can be bought.
        player.WaitUntil(
            () =>
                (
                    link = Scenes
                        .FindAll<GameShopItemEndlessOfferUI>()
                        .FirstOrDefault(each =>
                            each.Object.ActiveInHierarchy && !each.lockImage.Enabled && each.buyButton.Interactable
                        )
                )
                    is not null,
            what: "the chain's open link"
        );
        return link!;
    }

    /// <summary>
    /// Rewards that are not currency are skipped, and a currency other than coins or gems adds
    /// zero, so a link that gives only such things expects no gain.
    /// </summary>
    private static Wallet Received(GameShopProductData product) =>
        product.Contents.OfType<CurrencyReward>().Aggregate(new Wallet(0, 0), (sum, each) => sum + Of(each));

    /// <summary>
    /// Soft currency counts as coins and hard currency as gems; gifts of other types are left out
    /// of the sum.
    /// </summary>
    private static Wallet Received(Gifts gifts) =>
        new(
            gifts.gifts.Where(gift => gift.GetGiftType() == GiftType.SoftCurrency).Sum(gift => gift.amount),
            gifts.gifts.Where(gift => gift.GetGiftType() == GiftType.HardCurrency).Sum(gift => gift.amount)
        );

    private static Wallet Price(GameShopItem item)
    {
        // A cost in any other currency comes out as zero, since it would not show in the wallet.
        var (currency, cost) = GameShopService.GetLocalizedCurrencyAndCost(item.Product, item.AcquisitionType);
        return currency == GameCurrencyTypes.Coins ? new(cost, 0)
            : currency == GameCurrencyTypes.Gems ? new(0, cost)
            : new(0, 0);
    }

    private static Wallet Of(CurrencyReward reward) =>
        reward.CurrencyType == GameCurrencyTypes.Coins ? new(reward.Value, 0)
        : reward.CurrencyType == GameCurrencyTypes.Gems ? new(0, reward.Value)
        : new(0, 0);

    /// <summary>Coins and gems; energy is left out, as the tank caps what it takes.</summary>
    internal sealed record Wallet(int Coins, int Gems)
    {
        public static Wallet operator +(Wallet a, Wallet b) => new(a.Coins + b.Coins, a.Gems + b.Gems);

        /// <summary>
        /// The result may be negative and then stands for a change: a link that gives 100 coins for
        /// 20 gems comes to (100, -20).
        /// </summary>
        public static Wallet operator -(Wallet a, Wallet b) => new(a.Coins - b.Coins, a.Gems - b.Gems);
    }
}
