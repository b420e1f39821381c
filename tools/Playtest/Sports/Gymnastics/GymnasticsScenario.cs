using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Playtest;

/// <summary>
/// Gymnastics from the park to the podium and back, with a picture of every step, played with the mouse on the
/// circles and curves; again with the keys and with a controller; then a first-round loss, and a figure paused and
/// left.
/// </summary>
internal sealed class GymnasticsScenario() : Scenario("medal-gymnastics")
{
    private const SportType Sport = SportType.Gymnastics;

    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseFirstRound, PauseAndLeave];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        settings.Device is null ? Lives : [WinGold];

    private static GymnasticsMinigameHandler Routine =>
        (GymnasticsMinigameHandler)Services.MinigameService.CurrentHandler!;

    private static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);

    private static PreparedSave Save => PreparedSave.EverythingUnlocked with { StadiumLevel = 2 };

    private static void WinGold(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Amateur);
        player.SettleAthleteScreen();
        player.Shot("athlete");
        player.PressCompete();
        var device = player.Settings.Device ?? GestureDevice.Pointer;
        var shots = device == GestureDevice.Pointer;
        GymnasticsPlayer.MissOnce = shots;
        var outcome = new Competition(
            player,
            new(Sport, Skill.Expert) { Device = device, Shots = shots }
        ).PlayToTheEnd();
        GymnasticsPlayer.MissOnce = false;
        player.SitThroughCeremonies(shots: shots);

        player.CheckEqual(1, outcome.Place);
        player.Check(outcome.Score is > 60 and <= 200, $"a believable total for two rounds, not {outcome.Score}");
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
    }

    /// <summary>Every note of the first round let go: the player is out after it, and back at the athlete screen.</summary>
    private static void LoseFirstRound(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        var energy = Energy;
        player.PressCompete();
        var outcome = new Competition(player, new(Sport, Skill.Idle, SportEventType.Expert)).PlayToTheEnd();
        player.SitThroughCeremonies();
        player.CheckEqual((0, 1), (outcome.Place, outcome.Rounds));
        player.Check(Energy < energy, "the energy to be spent once");
        player.Check(Services.MinigameService.CurrentHandler is null && !Services.MinigameService.InMinigame);
    }

    private static void PauseAndLeave(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Expert));
        competition.PlayUntil(() => Routine.RhythmController?.Position > 2 && Routine.PatternPlaying);
        player.MouseUp();
        player.Step();

        player.PauseEveryWay(CheckPaused, CheckRunning);
        player.Click("Leave");
        player.WaitForPark();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
    }

    private static void CheckPaused(Player player)
    {
        player.WaitFor<PauseMinigameView>();
        var song = Routine.RhythmController?.Position;
        var figure = Routine.PlayerGymnast?.director.Time;
        player.Press(Key.Space);
        player.WaitSeconds(0.5f);
        player.CheckEqual((song, figure), (Routine.RhythmController?.Position, Routine.PlayerGymnast?.director.Time));
    }

    private static void CheckRunning(Player player)
    {
        player.WaitUntilGone<PauseMinigameView>();
        var figure = Routine.PlayerGymnast?.director.Time;
        player.WaitSeconds(0.3f);
        player.Check(Routine.PlayerGymnast?.director.Time > figure || !Routine.InPerformance, "the figure to go on");
    }
}
