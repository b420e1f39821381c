using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Playtest;

/// <summary>
/// Skateboarding from the park to the podium and back, with a shot of every step, by mouse, by keys and with a
/// controller; then out after the first round, and a pause and a way out in the middle of a run.
/// </summary>
internal sealed class MedalSkateboardScenario() : Scenario("medal-skateboarding")
{
    private const SportType Sport = SportType.Skateboard;

    private static readonly PreparedSave Save = PreparedSave.EverythingUnlocked with { AllSports = true };

    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseFirstRound, PauseAndLeave];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        settings.Device is null ? Lives : [WinGold];

    private static SkateboardMinigameHandler Park =>
        (SkateboardMinigameHandler)Services.MinigameService.CurrentHandler!;

    private static void WinGold(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.Shot("park");
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Amateur);
        player.SettleAthleteScreen();
        player.Shot("athlete");
        player.PressCompete();
        var device = player.Settings.Device ?? GestureDevice.Pointer;
        var entry = new Entry(Sport, Skill.Expert) { Shots = true, Device = device };
        var outcome = new Competition(player, entry).PlayToTheEnd();
        player.SitThroughCeremonies(shots: true);
        player.CheckEqual(1, outcome.Place);
        player.Check(outcome.Score is > 60 and <= 100, $"a final round of 60 to 100 points, not {outcome.Score}");
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
        player.Check(Frame.TimeScale == 1, "the game's clock back at its pace");
    }

    /// <summary>A skater who traces nothing is out after the first round, with a shot of a missed curve.</summary>
    private static void LoseFirstRound(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Amateur);
        player.PressCompete();
        var idler = new Entry(Sport, Skill.Idle) { Shots = true };
        var outcome = new Competition(player, idler).PlayToTheEnd();
        player.CheckEqual((0, 1, 0f), (outcome.Place, outcome.Rounds, outcome.Score));
        player.SitThroughCeremonies();
        player.Check(Services.MinigameService.CurrentHandler is null && !Services.MinigameService.InMinigame);
        player.Check(Frame.TimeScale == 1, "the game's clock back at its pace");
    }

    /// <summary>A pause in a run's slow motion holds the run and the curves; a way out leaves the clock at its pace.</summary>
    private static void PauseAndLeave(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Park.Hud?.CurrentPattern is { TimeActive: > 0.3f });
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        var (run, curve) = (Park.RunDirector.Time, Park.Hud!.CurrentPattern?.TimeActive);
        player.Shot("paused");
        player.WaitSeconds(1);
        player.CheckEqual((run, curve), (Park.RunDirector.Time, Park.Hud!.CurrentPattern?.TimeActive));
        player.Click("Resume");
        player.WaitUntilGone<PauseMinigameView>();
        competition.PlayUntil(() => Park.RunDirector.Time > run + 0.05f);
        competition.Leave();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
    }
}
