namespace Korvane.Playtest;

/// <summary>
/// Swimming from the park to the podium and back, with shots of every step; then the other ways that it ends: out
/// after the first heat, and a pause in the slow motion of a turn, which comes back slow, and a quit.
/// </summary>
internal sealed class MedalSwimmingScenario() : Scenario("medal-swimming")
{
    private const SportType Sport = SportType.SwimmingFiftyMeters;

    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        settings.Device is null ? Lives : [WinGold];

    private static SwimmingMinigameHandler Pool => (SwimmingMinigameHandler)Services.MinigameService.CurrentHandler!;
    private static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);

    private static void WinGold(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.SitThroughCeremonies();
        player.Shot("park");
        player.OpenAthleteScreen(Sport);
        player.SettleAthleteScreen();
        player.Shot("athlete");
        player.PressCompete();
        var device = player.Settings.Device ?? GestureDevice.Pointer;
        var entry = new Entry(Sport, Skill.Expert) { Device = device, Shots = device == GestureDevice.Pointer };
        var outcome = new Competition(player, entry).PlayToTheEnd();
        player.SitThroughCeremonies(shots: entry.Shots);

        player.CheckEqual(1, outcome.Place);
        player.Check(outcome.Score is > 20 and < 40, $"a swimmer's time over 50 m, not {outcome.Score}");
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
    }

    /// <summary>An idle swimmer is out after the first heat; a pause in a turn's slow motion keeps it; a quit ends it.</summary>
    private static void LoseAndQuit(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked.WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        var before = Energy;
        player.PressCompete();
        var idler = new Entry(Sport, Skill.Idle, SportEventType.Expert) { Shots = true };
        var outcome = new Competition(player, idler).PlayToTheEnd();
        player.CheckEqual((0, 1), (outcome.Place, outcome.Rounds));
        player.Check(Energy < before && Services.MinigameService.CurrentHandler is null);
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.4f);
        player.Shot("advice");
        player.Click("Ok");

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Frame.TimeScale < 1 && Pool.SwimmingHud is { IsMashOpen: true });
        var slow = Frame.TimeScale;
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.Shot("paused");
        player.CheckEqual(0f, Frame.TimeScale);
        player.Click("Resume");
        player.WaitUntilGone<PauseMinigameView>();
        player.CheckEqual(slow, Frame.TimeScale);

        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.Click("Leave");
        player.WaitForPark();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
        player.OpenAthleteScreen(Sport);
    }
}
