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

    public override IReadOnlyList<Action<Player>> Lives => [FollowATip];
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
    }
}
