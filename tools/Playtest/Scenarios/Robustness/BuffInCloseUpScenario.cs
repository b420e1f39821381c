using Korvane.Core.Buffs;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A buff bought in the shop opened from a stadium's close-up flies to the HUD once the player leaves the close-up;
/// meanwhile an upgrade bought there is built and paid at once, and the way home finds the exit while the buff waits.
/// </summary>
internal sealed class BuffInCloseUpScenario() : Scenario("buff-in-close-up")
{
    private const string Boost = "chain_income";
    private const int UpgradeCoins = 5000;

    public override IReadOnlyList<Action<Player>> Lives => [BuyFromTheCloseUp];

    private static int StadiumLevel => Services.ParkService.GetStadiumUpgradeLevel(ZoneEnum.Z1_BigStadium);

    private static bool Boosted =>
        Services.BuffService.GetAllActiveBuffDataRelatedToStatType(BuffStatType.COINS_INCOME).Count > 0;

    private static void BuyFromTheCloseUp(Player player)
    {
        player.StartGame(
            new PreparedSave
            {
                Level = 8,
                Gems = 400,
                Coins = UpgradeCoins,
            }
        );
        player.WaitForIdlePark();
        var closeUp = player.EnterZone(ZoneEnum.Z1_BigStadium);

        player.Click(player.WaitFor<CurrencyHudView>().CoinsUI.plusButton);
        player.WaitFor<GameShopView>();
        // The shop slides to its coins first, as it opens for them.
        player.WaitUntil(() => Sight.Named("Tabs").Any(tabs => Sight.Reach(tabs) is not null));
        player.WaitSeconds(1);
        player.PickShopTab(GameShopCategories.EndlessOffers);
        player.ShopCard(Boost);
        player.Click($"{Boost}/Buy");
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.Click("MessagePopup/Ok");
        player.Claim();
        player.Press(Key.Escape);
        player.WaitUntilGone<GameShopView>();
        player.WaitSeconds(1);

        // The buff is the player's already; its flight waits for the HUD, which comes back with the park.
        player.Shot("back-in-close-up");
        player.Check(
            Boosted && Services.CeremonyService.IsCeremonyRunning && closeUp.Object.ActiveInHierarchy,
            "the close-up to be back, with the boost bought and its ceremony waiting"
        );
        player.Click("UpgradeButton");
        player.WaitSeconds(0.5f);
        player.Click("BuyUpgradeButton");
        player.WaitSeconds(0.9f);
        player.WaitUntil(() => closeUp.header.IsActiveAndEnabled);
        player.WaitSeconds(0.6f);
        player.Shot("upgraded");
        player.Check(
            StadiumLevel == 1 && Services.CurrencyService.Get(GameCurrencyTypes.Coins) < UpgradeCoins,
            "the upgrade to be built and paid in the close-up"
        );

        player.ReturnToPark();
        player.Check(!Services.CeremonyService.IsCeremonyRunning && Boosted, "the boost's ceremony to have played");
        player.Shot("boost-on-hud");
        player.CheckParkWorks();
    }
}
