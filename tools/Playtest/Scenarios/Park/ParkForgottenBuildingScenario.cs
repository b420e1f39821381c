/*
 * Writes two buildings into a save, one under an ID the database does not know and one real, then
 * opens the park and looks at both plots. The unknown one must give way to an empty plot without
 * taking the real one with it.
 */
namespace Korvane.Playtest.Scenarios;

/// <summary>A save that names a building the game no longer has opens with an empty plot there, and keeps the rest.</summary>
internal sealed class ParkForgottenBuildingScenario() : Scenario("park-forgotten-building")
{
    private const string Forgotten = "FoodStand_Retired";
    private const string Kept = "Shop_1";

    public override IReadOnlyList<Action<Player>> Lives => [Open];

    private static void Open(Player player)
    {
        var spots = Content.Park.Layout.ParkPlan.Zones[0].Spots;
        // These are the IDs of the plots, which stay the same whatever is built; an anchor's ID,
        // checked further down, names what stands on it.
        var (stand, shop) = (
            spots.First(spot => spot.Category == BuildableCategory.FoodStand).Id,
            spots.First(spot => spot.Category == BuildableCategory.Shop).Id
        );
        player.StartGame(
            new PreparedSave
            {
                Level = 6,
                Also = () =>
                {
                    var save = SaveSystem.GetComponent<ParkSaveComponent>();
                    save.SetSpotData(stand, Forgotten);
                    save.SetSpotData(shop, Kept);
                    save.SetBuildingAvailability(Kept, BuildingAvailabilityState.Bought);
                },
            }.WithGold(SportType.HundredMeters, SportEventType.Expert)
        );
        player.WaitForIdlePark();
        player.PanTo(ZoneManager.Instance.Stadiums[ZoneEnum.Z1_BigStadium].Transform.Position);
        player.Shot("park");

        var park = ParkManager.Instance;
        player.CheckEqual(("spot_FoodStand", Kept), (park.GetAnchorFromID(stand)!.ID, park.GetAnchorFromID(shop)!.ID));
        // The park service must have let go of the unknown ID as well, not only the anchor in the
        // scene.
        player.CheckEqual("spot_FoodStand", Services.ParkService.GetExistingSpotAssociation(stand));
    }
}
