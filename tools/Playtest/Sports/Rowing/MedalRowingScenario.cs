using Korvane.Game.Minigames.Rowing;

namespace Korvane.Playtest;

/// <summary>
/// The regatta from the park to the podium and back, with a shot of every step, by mouse, by keys and with a
/// controller; then out after the first heat, and a pause and a way out in mid-race.
/// </summary>
internal sealed class MedalRowingScenario() : Scenario("medal-rowing")
{
    private const SportType Sport = SportType.Rowing;

    private static readonly PreparedSave Save = PreparedSave.EverythingUnlocked with { AllSports = true };

    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        settings.Device is null ? Lives : [WinGold];

    private static RowingMinigameHandler Regatta => (RowingMinigameHandler)Services.MinigameService.CurrentHandler!;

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
        player.Check(outcome.Score is > 40 and < 70, $"250 m in a believable time, not {outcome.Score}");
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
    }

    /// <summary>An idle sculler is out after the first heat; then a pause, and a way out, in the middle of a race.</summary>
    private static void LoseAndQuit(Player player)
    {
        player.StartGame(Save.WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        player.PressCompete();
        var idler = new Entry(Sport, Skill.Idle, SportEventType.Expert) { Shots = true };
        var outcome = new Competition(player, idler).PlayToTheEnd();
        player.CheckEqual((0, 1), (outcome.Place, outcome.Rounds));
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.4f);
        player.Shot("advice");
        player.Click("Ok");

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Regatta.RaceInProgress && Regatta.RaceTime > 6);
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.MouseUp();
        var time = Regatta.RaceTime;
        player.Shot("paused");
        player.WaitSeconds(1);
        player.CheckEqual(time, Regatta.RaceTime);
        player.Click("Resume");
        player.WaitUntilGone<PauseMinigameView>();
        competition.PlayUntil(() => Regatta.RaceTime > time + 2);
        competition.Leave();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
    }
}
