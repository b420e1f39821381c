/*
 * Fills the plots of a save with buildings, then visits the park as a whole and zone by zone,
 * checking that no plot stayed empty. The save in Finished calls BuildEverything through Also, and
 * the benchmark below starts from that same save, so a change to it alters both the pictures and
 * what is measured.
 */
namespace Korvane.Playtest.Scenarios;

/// <summary>The finished park from afar, and each of its zones from close.</summary>
internal sealed class ParkFullScenario() : Scenario("park-full")
{
    public static readonly PreparedSave Finished = PreparedSave.EverythingUnlocked.WithGold(
        SportType.HundredMeters,
        SportEventType.Pro
    ) with
    {
        StadiumLevel = 2,
        Also = BuildEverything,
    };

    public override IReadOnlyList<Action<Player>> Lives => [Tour];

    private static void BuildEverything()
    {
        var save = SaveSystem.GetComponent<ParkSaveComponent>();
        // Takes the first plot of each zone, then the second of each, and so on, as OrderBy keeps
        // the zones' order among equal indexes. Zones with plots a0, a1 and b0, b1 give a0, b0,
        // a1, b1, so the first buildings of a category are spread over the zones.
        var spots = Content
            .Park.Layout.ParkPlan.Zones.SelectMany(zone => zone.Spots.Index())
            .OrderBy(each => each.Index)
            .Select(each => each.Item)
            .ToList();
        foreach (var category in spots.GroupBy(spot => spot.Category))
        {
            // Zip stops at the shorter side, so a category with fewer buildings than plots would
            // leave plots empty; the count in Tour would then fail.
            foreach (
                var (spot, building) in category.Zip(
                    MainDatabase.Instance.BuilderDatabase.GetAllBuildableByCategory(category.Key, isSpot: false)
                )
            )
            {
                save.SetSpotData(spot.Id, building.UniqueId);
                save.SetBuildingAvailability(building.UniqueId, BuildingAvailabilityState.Bought);
            }
        }
    }

    private static void Tour(Player player)
    {
        player.StartGame(Finished);
        player.WaitForIdlePark();
        player.PanTo(ZoneManager.Instance.Stadiums[ZoneEnum.Z1_BigStadium].Transform.Position);
        player.Shot("park");
        player.CheckEqual(
            Content.Park.Layout.ParkPlan.Zones.Sum(zone => zone.Spots.Count),
            ParkManager.Instance.GetTotalCountOfBuildingsPlacedForSport(SportType.None)
        );
        foreach (var zone in EnumLinker.Zones)
        {
            player.EnterZone(zone);
            player.CheckEqual(zone, ZoneManager.Instance.CurrentZone);
            player.Shot($"{zone}");
            player.LeaveZone();
        }
        player.Shot("outskirts");
    }
}

/// <summary>The home picture of the finished park.</summary>
internal sealed class ParkFullBenchmark() : Benchmark("park-full")
{
    /// <summary>
    /// Goes no further than the menu, which leaves entering the park to Load.
    /// </summary>
    public override void Prepare(Player player) => player.StartToMenu(ParkFullScenario.Finished);

    public override void Load(Player player) => player.PressPlay();

    public override void Settle(Player player)
    {
        player.WaitForIdlePark();
        player.PanTo(ZoneManager.Instance.Stadiums[ZoneEnum.Z1_BigStadium].Transform.Position);
    }
}
