using Korvane.Game.ProTips;

namespace Korvane.Playtest.Scenarios;

/// <summary>The tips point only at open sports and zones, each at its own target, and a tap goes where a tip says.</summary>
internal sealed class ProTipsScenario() : Scenario("protips")
{
    /// <summary>Gold in the easy events of three sports, so that there is training to do and medals to win.</summary>
    private static readonly PreparedSave Started = new PreparedSave { Coins = 5_000, Gems = 100 }
        .WithGold(SportType.HundredMeters, SportEventType.Expert)
        .WithGold(SportType.ArcheryFiftyMeters, SportEventType.Amateur)
        .WithGold(SportType.Fencing, SportEventType.Amateur);

    /// <summary>Building open and a stadium that can grow, so that some tips lead to a close-up of a zone.</summary>
    private static readonly PreparedSave Building = new PreparedSave { Level = 6, Coins = 5_000 }.WithGold(
        SportType.HundredMeters,
        SportEventType.Expert
    );

    public override IReadOnlyList<Action<Player>> Lives => [FollowATip, ComeBackFromACloseUp];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static IReadOnlyList<ProTipBase> Tips => ParkManager.Instance.ProTipsHandler!.Tips;

    private static void FollowATip(Player player)
    {
        player.StartGame(Started);
        player.WaitForIdlePark();
        player.Click("ProTipsButton");
        player.WaitSeconds(0.5f);
        player.Shot("tips");

        player.Check(Tips.Count >= 3, "three tips at least");
        for (var i = 0; i < Tips.Count; i++)
        for (var j = i + 1; j < Tips.Count; j++)
            player.Check(!Tips[i].IsSameTypeAndSameValue(Tips[j]), "each tip has a target of its own");
        foreach (var tip in Tips)
            player.Check(tip.Validate(), $"{tip.GetType().Name} points at something open");

        // Escape folds the tips, which lie on top, and opens no question.
        player.Press(Key.Escape);
        player.WaitSeconds(0.5f);
        player.Check(
            !ViewManager.Instance.IsViewActive(View.MessagePopup),
            "Escape to fold the tips, not to ask whether to quit"
        );
        player.Check(!player.WaitFor<ProTipUI>().IsExpanded, "Escape to fold the tips");
        player.WaitSeconds(0.5f);
        player.Click("ProTipsButton");
        player.WaitSeconds(0.5f);

        var shown = Enumerable
            .Range(0, Tips.Count)
            .Select(index => (Index: index, Tip: Tips[index]))
            .First(each => each.Tip is ProTipWinMedal or ProTipTrainAthlete);
        player.Click($"ProTip{shown.Index}");
        var screen = player.WaitForAthleteScreen();
        player.WaitSeconds(0.6f);
        player.Check(
            !Services.KillSwitchService.IsKillSwitched(Services.MinigameService.SelectedSport),
            "a tip leads to a sport that is on"
        );
        if (shown.Tip is ProTipWinMedal)
        {
            var minigames = Services.MinigameService;
            player.Check(
                Services.ProgressionService.GetMedalForSportEvent(minigames.SelectedSport, minigames.SelectedSportEvent)
                    != Medals.Gold,
                "the tip picks an event that still lacks its gold"
            );
        }
        player.Shot("tip-followed");
        player.Click(screen.backButton);
        player.WaitForIdlePark();
        player.Shot("back-from-athlete");
    }

    /// <summary>A tip that shows a zone close up flies there, and on leaving the park is seen as it was before.</summary>
    private static void ComeBackFromACloseUp(Player player)
    {
        player.StartGame(Building);
        player.WaitForIdlePark();
        var target = BuilderCamera.Instance.cameraTarget;
        var (start, zoom) = (target.Transform.Position, target.CurrentZoom);
        foreach (var kind in (Type[])[typeof(ProTipPlaceBuilding), typeof(ProTipUpgradeStadium)])
        {
            player.Click("ProTipsButton");
            player.WaitSeconds(0.5f);
            var index = Enumerable.Range(0, Tips.Count).First(index => Tips[index].GetType() == kind);
            player.Click($"ProTip{index}");
            var spot = ZoneManager.Instance.BuildingSelectedFromPark;
            player.WaitFor<ZoomAreaView>();
            player.WaitSeconds(0.5f);
            player.Shot($"{kind.Name}-close-up");
            if (spot is not null)
            {
                // As the tip says: the first building of the kind, on the spot that it points at.
                ParkBuildScenario.Preview(player, $"{spot.Data.BuildableCategory}_1");
                player.Click("Confirm");
                player.WaitSeconds(1);
                player.Shot($"{kind.Name}-built");
            }
            else
            {
                // The first click closes the panel that the tip opened.
                player.Click(player.WaitFor<ZoomAreaView>().header.closeButton);
                player.WaitSeconds(0.5f);
            }
            player.LeaveZone();
            player.Shot($"{kind.Name}-back");
            player.Check(Vector3.Distance(start, target.Transform.Position) < 1, "the park to be seen where it was");
            player.CheckEqual(zoom, target.CurrentZoom);
        }

        // Escape leaves the panel, then the close-up, as the close buttons do.
        player.Click("ProTipsButton");
        player.WaitSeconds(0.5f);
        player.Click($"ProTip{Enumerable.Range(0, Tips.Count).First(index => Tips[index] is ProTipUpgradeStadium)}");
        player.WaitFor<ZoomAreaView>();
        player.WaitSeconds(0.5f);
        for (var press = 0; press < 2 && ViewManager.Instance.IsViewActive(View.ZoomAreaView); press++)
        {
            player.Press(Key.Escape);
            player.WaitSeconds(0.5f);
        }
        player.WaitForIdlePark();
        player.Shot("escaped-from-tip");
        player.Check(Vector3.Distance(start, target.Transform.Position) < 1, "Escape to bring the park back as it was");
        player.CheckEqual(zoom, target.CurrentZoom);
    }
}
