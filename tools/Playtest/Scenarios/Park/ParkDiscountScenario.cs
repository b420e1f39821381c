/*
 * Starts a game with one coin less than a building's full price and a discount about to end, tries
 * the building on while the discount runs, then moves the clock past its end and confirms. The
 * price shown, the discount's tags, the plot, the purse and the building's availability are all
 * checked after the discount is gone. The way to the plot and the preview comes from
 * ParkBuildScenario's helpers.
 */
using Korvane.Core.Buffs;
using static Korvane.Playtest.Scenarios.ParkBuildScenario;

namespace Korvane.Playtest.Scenarios;

/// <summary>A building tried on while a discount runs out is not given away: the purchase is refused and undone.</summary>
internal sealed class ParkDiscountScenario() : Scenario("park-discount-ends")
{
    private const string Building = "FoodStand_2";
    private const int Price = 300;

    public override IReadOnlyList<Action<Player>> Lives => [TryToBuy];

    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);
    private static bool Boosted =>
        Services.BuffService.GetAllActiveBuffDataRelatedToStatType(BuffStatType.BUILDING_COST).Count > 0;

    private static void TryToBuy(Player player)
    {
        player.StartGame(
            new PreparedSave
            {
                Level = 6,
                Coins = Price - 1,
                Also = () => SaveSystem.GetComponent<BuffSaveComponent>().SaveData.Buffs.Add(EndingDiscount()),
            }.WithGold(SportType.HundredMeters, SportEventType.Expert)
        );
        player.WaitForIdlePark();
        // Ties the constant to the database: if the building's cost changed, 299 coins might no
        // longer be just short of it and the refusal would prove nothing.
        player.CheckEqual(Price, MainDatabase.Instance.BuilderDatabase.GetBuildableFromID(Building)!.PurchaseCost);

        var stand = SpotFor(Home, BuildableCategory.FoodStand);
        player.PanTo(stand.Transform.Position);
        player.ClickBuilding(stand);
        player.WaitFor<ZoomAreaView>();
        OpenSelector(player, stand);
        Preview(player, Building);
        player.Check(Boosted, "the discount to run while the building is tried on");
        var closeUp = player.WaitFor<ZoomAreaView>();
        player.Check(closeUp.boostObjects.All(tag => tag.ActiveSelf), "the discount's tag to be shown");
        player.Shot("discounted-preview");

        // One minute was left, so two minutes put the clock a minute past the end while the
        // preview is still open.
        player.Clock.Advance(TimeSpan.FromMinutes(2));
        player.WaitSeconds(0.5f);
        player.Check(!Boosted, "the discount to have run out");
        player.Check(closeUp.boostObjects.All(tag => !tag.ActiveSelf), "the discount's tag to have gone with it");
        var shown = player
            .WaitFor<BuildingSelectorPopupV2>()
            .GetAllInChildren<BuildingIconV2>()
            .Where(icon => icon.Data.UniqueId == Building)
            .Select(icon => icon.priceText.DisplayText.Text)
            .ToList();
        // TrueForAll is true for an empty list, so the count makes sure that at least one icon of
        // the building was found.
        player.Check(
            shown.Count > 0 && shown.TrueForAll(text => text.Contains(Utils.FormatNumber(Price))),
            $"the full price in place of the discounted one, not {string.Join(", ", shown)}"
        );
        player.Click("Confirm");
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.Shot("refused");
        // The preview must be undone completely: the plot is empty again, the 299 coins are
        // untouched and the building can still be bought rather than counting as owned.
        player.CheckEqual(
            ("spot_FoodStand", Price - 1, BuildingAvailabilityState.Buyable),
            (stand.ID, Coins, Services.ParkService.GetBuildingAvailability(Building))
        );
        player.Press(Key.Escape);
        player.WaitUntilGone<MessagePopup>();
    }

    /// <summary>A building discount bought nearly an hour ago, with a minute left.</summary>
    private static Buff EndingDiscount() =>
        new("buff_building", null, TimeManager.Instance.CurrentTime - TimeSpan.FromMinutes(59), -1);
}
