using Korvane.Game.Minigames.Golf;

namespace Korvane.Playtest;

/// <summary>
/// Golf from the park to the podium and back, with shots of every step; then the other ways that a competition ends:
/// out in the first round, and a pause in mid-pull that plays no putt, and a quit.
/// </summary>
internal sealed class MedalGolfScenario() : Scenario("medal-golf")
{
    private const SportType Sport = SportType.Golf;

    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        settings.Device is null ? Lives : [WinGold];

    private static GolfMinigameHandler Course => (GolfMinigameHandler)Services.MinigameService.CurrentHandler!;
    private static GolfHud? Hud => Course.GolfHud;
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
        player.Check(outcome.Score is >= -8 and <= 6, $"a round's strokes against par, not {outcome.Score}");
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
    }

    /// <summary>An idle golfer is out after the first round; a pause lets go of the pull without a putt; a quit leaves.</summary>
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
        competition.PlayUntil(() => Hud is { IsInputActive: true } && Hud.Preview > 0.5f);
        var strokes = Course.CurrentHoleScore;
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.MouseUp();
        player.Shot("paused");
        player.Check(!Hud!.IsInputActive, "the pull to be let go on a pause");
        player.Check(!Hud.InputsAllowed, "no input while paused");
        player.Click("Resume");
        player.WaitUntilGone<PauseMinigameView>();
        player.WaitSeconds(1);
        player.CheckEqual(strokes, Course.CurrentHoleScore);
        player.Check(Course.CurrentBall is { IsFrozen: true }, "the ball to stay where it lay");

        competition.PlayUntil(() => Hud is { IsInputActive: true });
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.MouseUp();
        player.Click("Leave");
        player.WaitForPark();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
        player.OpenAthleteScreen(Sport);
    }
}
