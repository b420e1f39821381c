/*
 * Plays the park's building loop through clicks, drags and the wheel in a first life, then starts
 * the game again in a second life and compares. Build runs its steps in a fixed order, because
 * each one relies on the coins and buildings the one before it left: from 1100 coins, purchases
 * and an upgrade bring the purse down to exactly 150, which the refusal and the swap then count
 * on. The Diary carries the layout and the coins over to ComeBack. SpotFor, OpenSelector, Preview
 * and Home are internal because the discount scenario uses them too.
 */
namespace Korvane.Playtest.Scenarios;

/// <summary>Builds, swaps, upgrades and collects with the pointer alone, and finds it all again after a restart.</summary>
internal sealed class ParkBuildScenario() : Scenario("park-build")
{
    /// <summary>
    /// The zone whose venue is upgraded, recoloured and collected from; Swap looks for its second
    /// plot in any zone but this one.
    /// </summary>
    internal const ZoneEnum Home = ZoneEnum.Z1_BigStadium;

    public override IReadOnlyList<Action<Player>> Lives => [Build, ComeBack];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);
    /// <summary>
    /// The ID of what stands on each anchor, in the order of BuildingAnchors, so two layouts are
    /// equal only if the same buildings stand in the same places.
    /// </summary>
    private static string Layout => string.Join(" ", ParkManager.Instance.BuildingAnchors.Select(spot => spot.ID));

    private static void Build(Player player)
    {
        player.StartGame(
            new PreparedSave { Level = 6, Coins = 1100 }.WithGold(SportType.HundredMeters, SportEventType.Expert)
        );
        player.WaitForIdlePark();
        LookAround(player);

        var stand = SpotFor(Home, BuildableCategory.FoodStand);
        player.PanTo(stand.Transform.Position);
        player.ClickBuilding(stand);
        var view = player.WaitFor<ZoomAreaView>();
        player.WaitSeconds(0.5f);
        player.Shot("zone");
        Buy(player, stand);
        Upgrade(player, view);
        BeRefused(player);
        // Swap enters another zone by itself, so this one has to be left first.
        player.LeaveZone();
        Swap(player, stand);
        Collect(player);
        OpenVenueWithCoins(player);

        // Written last, after the collecting has made the number of coins depend on the run; the
        // second life can therefore compare only with what was noted here, not with a constant.
        player.Diary.Write("layout", Layout);
        player.Diary.Write("coins", Coins);
    }

    private static void LookAround(Player player)
    {
        var target = BuilderCamera.Instance.cameraTarget;
        player.PanTo(ZoneManager.Instance.Stadiums[Home].Transform.Position);
        player.Shot("park");
        player.Click("ProTipsButton");
        player.WaitSeconds(0.5f);
        player.Shot("tips");

        // Taken before the second pan and the wheel, as the values that the three checks below
        // compare with.
        var (start, zoom) = (target.Transform.Position, target.CurrentZoom);
        player.PanTo(ZoneManager.Instance.Stadiums[ZoneEnum.Z2_Archery].Transform.Position);
        player.Check(Vector3.Distance(start, target.Transform.Position) > 20, "a drag to move the camera");
        player.Wheel(5);
        player.Step(5);
        player.Check(target.CurrentZoom > zoom + 20, "the wheel to bring the camera closer");
        player.Shot("panned-and-zoomed");
        // Eight notches out after five in would overshoot by three, so the check for the same zoom
        // holds only if zooming out stops at the zoom the park opened with.
        player.Wheel(-8);
        player.Step(5);
        player.CheckEqual(zoom, target.CurrentZoom);
    }

    private static void Buy(Player player, ParkBuildingAnchor stand)
    {
        var rate = Services.CoinGenerationService.GetHourlyRate(Home, 0);
        OpenSelector(player, stand);
        player.Shot("selector");
        // The row starts on the first stand, with nothing on its left; the locked ones follow on its right.
        player.Check(
            Sight.Named("Previous").All(arrow => Sight.Reach(arrow) is null),
            "nothing left of the first stand"
        );
        // Picks the locked stand whose first unlock value is lowest. Inside the lambdas the name
        // stand means a building from the database and hides the anchor passed to the method.
        // MinBy gives null when nothing is locked, so the save's level must leave at least one
        // stand locked.
        var locked = MainDatabase
            .Instance.BuilderDatabase.GetAllBuildableByCategory(BuildableCategory.FoodStand, isSpot: false)
            .Where(stand => !Services.ContentUnlockService.IsContentUnlocked(stand))
            .MinBy(stand => stand.UnlockConditions[0].Values[0])!;
        Bring(player, locked.UniqueId, "Next");
        player.Click($"{locked.UniqueId}_TARGET");
        player.WaitSeconds(0.5f);
        player.Shot("locked");
        // Nothing is clicked here: the popup has to go away by itself before the row can be turned
        // back.
        player.WaitUntilGone<BuildingUnlockPopup>();
        Bring(player, "FoodStand_2", "Previous");

        Preview(player, "FoodStand_2");
        player.Click("Cancel");
        // Trying a building on and cancelling costs nothing: the plot still carries the ID of an
        // empty one and all 1100 coins are there.
        player.CheckEqual(("spot_FoodStand", 1100), (stand.ID, Coins));
        Preview(player, "FoodStand_1");
        player.Shot("preview");
        player.Click("Confirm");
        player.WaitSeconds(0.45f);
        player.Shot("built");
        // The first stand costs 150, so 1100 becomes 950. The second, bought on the same plot
        // below, costs 300 and leaves 650.
        player.CheckEqual(("FoodStand_1", 950), (stand.ID, Coins));
        player.Check(Services.CoinGenerationService.GetHourlyRate(Home, 0) > rate, "the stand to raise the income");

        player.ClickBuilding(stand);
        Preview(player, "FoodStand_2");
        player.Click("Confirm");
        player.CheckEqual(("FoodStand_2", 650), (stand.ID, Coins));
    }

    private static void Upgrade(Player player, ZoomAreaView view)
    {
        player.Click("UpgradeButton");
        player.WaitSeconds(0.5f);
        player.Shot("upgrade");
        player.Click("BuyUpgradeButton");
        player.WaitSeconds(0.9f);
        player.Shot("construction");
        // The header coming back marks the end of the construction, however long it lasts.
        player.WaitUntil(() => view.header.IsActiveAndEnabled);
        player.WaitSeconds(0.6f);
        player.Shot("upgraded");
        // The upgrade costs 500, so 650 becomes 150 and the venue is at level 1.
        player.CheckEqual((1, 150), (Services.ParkService.GetStadiumUpgradeLevel(Home), Coins));

        player.Click("UpgradeButton");
        player.WaitSeconds(0.5f);
        player.CheckEqual(StadiumUpgradePopupV2.State.UpgradeGated, view.stadiumUpgradePopupV2.CurrentState);
        player.Shot("gated");
        player.Click(view.stadiumUpgradePopupV2.closeButton);

        player.Click("SkinsButton");
        player.WaitSeconds(0.5f);
        // The third colour, so the list must hold at least three. The check reads the tint from
        // the venue's renderer, so it proves that the click reached the model and not just the
        // panel.
        var swatch = view.GetAllInChildren<StadiumColorIcon>()[2];
        player.Click(swatch);
        player.Shot("colours");
        player.CheckEqual(
            swatch.SkinData!.Color1,
            ZoneManager.Instance.Stadiums[Home].CurrentController.Visual.Object.GetInChildren<Renderer>()!.Tint.Primary
        );
        player.Click(view.stadiumColorSelectorGroup.closeButton);
    }

    private static void BeRefused(Player player)
    {
        var spot = SpotFor(Home, BuildableCategory.Decoration);
        var selector = OpenSelector(player, spot);
        player.Click("Decoration_2_TARGET");
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.Shot("too-dear");
        player.Press(Key.Escape);
        player.WaitUntilGone<MessagePopup>();
        // The 150 coins left do not pay for Decoration_2, so neither the plot nor the purse may
        // have changed once the message is closed.
        player.CheckEqual(("spot_Decoration", 150), (spot.ID, Coins));
        player.Click(selector.closeButton);
    }

    private static void Swap(Player player, ParkBuildingAnchor stand)
    {
        var other = ParkManager.Instance.BuildingAnchors.First(spot =>
            spot.Zone != Home && ParkManager.IsShown(spot) && spot.Data.Is(BuildableCategory.FoodStand)
        );
        player.EnterZone(other.Zone);
        OpenSelector(player, other);
        Preview(player, "FoodStand_1");
        player.Click("Confirm");
        // The other plot now holds FoodStand_1, bought earlier and replaced at home by
        // FoodStand_2. Choosing FoodStand_2 here makes the two plots trade buildings, and as both
        // are already owned the coins stay at 150.
        player.ClickBuilding(other);
        Preview(player, "FoodStand_2");
        player.Shot("swap");
        player.Click("Confirm");
        player.CheckEqual(("FoodStand_1", "FoodStand_2", 150), (stand.ID, other.ID, Coins));
        player.LeaveZone();
    }

    private static void Collect(Player player)
    {
        player.PanTo(ZoneManager.Instance.Stadiums[Home].Transform.Position);
        // Coins gather with time, so the wait ends when the zone has enough to show them and is
        // given up to 120 seconds.
        player.WaitUntil(() => Services.CoinGenerationService.AreZoneCoinHigherThanDisplayValue(Home), seconds: 120);
        player.WaitSeconds(1.2f);
        player.Shot("coins-waiting");
        var before = Coins;
        player.Click($"Collect {Home}");
        player.WaitSeconds(0.7f);
        player.Shot("coins-flying");
        player.WaitSeconds(2);
        player.Check(Coins >= before + 10, "the coins to be collected");
        // The counter's text must match the purse once the coins have landed, which is why it is
        // read only after the two seconds above.
        player.CheckEqual(Utils.FormatNumber(Coins), player.WaitFor<CoinsUI>().txtCount.Text);
    }

    // A click on a venue that has coins waiting opens it all the same, and picks the coins up on the way in.
    private static void OpenVenueWithCoins(Player player)
    {
        player.WaitUntil(() => Services.CoinGenerationService.AreZoneCoinHigherThanDisplayValue(Home), seconds: 120);
        // Read after the wait and just before the click, so that the rise can be put down to
        // opening the venue.
        var before = Coins;
        player.ClickBuilding(ZoneManager.Instance.Stadiums[Home]);
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.AthleteModuleView));
        player.Check(Coins > before, "the venue's coins to be picked up as it opens");
    }

    private static void ComeBack(Player player)
    {
        // Started without a prepared save, so the park must come from what the first life saved.
        player.StartGame();
        player.WaitForIdlePark();
        player.Shot("after-restart");
        player.CheckEqual(player.Diary.Read<string>("layout"), Layout);
        player.CheckEqual(player.Diary.Read<int>("coins"), Coins);
        player.CheckEqual(1, Services.ParkService.GetStadiumUpgradeLevel(Home));
    }

    /// <summary>
    /// Throws if the zone has no plot of the category; with several, the first one in the zone's
    /// list is taken.
    /// </summary>
    internal static ParkBuildingAnchor SpotFor(ZoneEnum zone, BuildableCategory category) =>
        ZoneManager.Instance.GetBuildingAnchorForZone(zone).First(spot => spot.Data.Is(category));

    /// <summary>
    /// The plot's zone must be in view already, as the click is aimed at its marker. Returns once
    /// the popup is no longer busy and has had 0.8 seconds more, so callers can click in the row at
    /// once.
    /// </summary>
    internal static BuildingSelectorPopupV2 OpenSelector(Player player, ParkBuildingAnchor spot)
    {
        player.Click($"Spot {spot.AnchorID}");
        var selector = player.WaitFor<BuildingSelectorPopupV2>();
        player.WaitUntil(() => !selector.IsBusy);
        player.WaitSeconds(0.8f);
        return selector;
    }

    /// <summary>Turns the row with an arrow until the building's box is in reach.</summary>
    private static void Bring(Player player, string building, string arrow)
    {
        // All is also true when no box has that name yet, so the row keeps turning until one
        // appears within reach. After 12 turns the loop ends without an error, and it is left to
        // the caller's next click to find the box.
        for (var turn = 0; turn < 12 && Sight.Named($"{building}_TARGET").All(box => Sight.Reach(box) is null); turn++)
        {
            player.Click(arrow);
            player.WaitSeconds(0.5f);
        }
    }

    internal static void Preview(Player player, string building)
    {
        // The row may still be moving after a purchase or a cancel, so it gets time to settle
        // before the click; the second wait is for the building to appear on its plot. Nothing is
        // paid until Confirm is clicked.
        player.WaitSeconds(0.8f);
        player.Click($"{building}_TARGET");
        player.WaitSeconds(0.6f);
    }
}
