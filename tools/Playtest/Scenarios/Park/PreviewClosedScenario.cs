/*
 * Tries FoodStand_1 on the food stand spot of the home zone, closes the selector without
 * confirming, and compares the spot and the coins with what they were at the start. The zone, the
 * spot lookup, the opening of the selector and the preview come from ParkBuildScenario. The run
 * ends by leaving the zone and checking that the park still works.
 */
namespace Korvane.Playtest.Scenarios;

/// <summary>A building tried out on a spot goes away with the selector's close button, and costs nothing.</summary>
internal sealed class PreviewClosedScenario() : Scenario("preview-closed")
{
    private const ZoneEnum Home = ParkBuildScenario.Home;

    public override IReadOnlyList<Action<Player>> Lives => [TryAndClose];

    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);

    private static void TryAndClose(Player player)
    {
        player.StartGame(
            new PreparedSave { Level = 6, Coins = 1400 }.WithGold(SportType.HundredMeters, SportEventType.Expert)
        );
        player.WaitForIdlePark();
        var stand = ParkBuildScenario.SpotFor(Home, BuildableCategory.FoodStand);
        player.PanTo(stand.Transform.Position);
        player.ClickBuilding(stand);
        player.WaitFor<ZoomAreaView>();
        player.WaitSeconds(0.5f);
        var selector = ParkBuildScenario.OpenSelector(player, stand);
        ParkBuildScenario.Preview(player, "FoodStand_1");
        player.Shot("trying");

        player.Click(selector.closeButton);
        player.WaitSeconds(0.8f);
        player.Shot("closed");
        // An ID still reading spot_FoodStand shows that no building took the spot, and 1400 is the
        // prepared save's own amount, so any charge for the preview would fail here.
        player.CheckEqual(("spot_FoodStand", 1400), (stand.ID, Coins));
        player.Check(!selector.Object.ActiveInHierarchy || !selector.IsBusy, "the selector to have closed");
        player.LeaveZone();
        player.CheckParkWorks();
    }
}
