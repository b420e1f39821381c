using Korvane.Game.Minigames.Breaking;

namespace Korvane.Playtest;

/// <summary>
/// Breaking from the park to the podium and back, with a picture of every step, played with the mouse on the
/// on-screen arrows; then a first-round loss, a bronze won with the keys, gold with a controller, and a battle paused
/// and left.
/// </summary>
internal sealed class BreakingScenario() : Scenario("medal-breaking")
{
    private const SportType Sport = SportType.Breaking;

    public override IReadOnlyList<Action<Player>> Lives =>
        [WinGold, LoseFirstRound, TakeBronze, WinWithController, PauseAndLeave];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static BreakingMinigameHandler Battle => (BreakingMinigameHandler)Services.MinigameService.CurrentHandler!;
    private static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);

    private static PreparedSave Save => PreparedSave.EverythingUnlocked with { StadiumLevel = 2 };

    private static void WinGold(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.SettleAthleteScreen();
        player.Shot("athlete");
        player.PressCompete();
        BreakingPlayer.MissOnce = true;
        var competition = new Competition(player, new(Sport, Skill.Expert) { Shots = true });
        competition.PlayUntil(() =>
            Services.MinigameService.CurrentHandler is BreakingMinigameHandler { InRoundIntro: true }
        );
        player.WaitSeconds(1.2f);
        player.Shot("versus");
        var outcome = competition.PlayToTheEnd();
        BreakingPlayer.MissOnce = false;
        player.SitThroughCeremonies(shots: true);

        player.CheckEqual(1, outcome.Place);
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
    }

    /// <summary>In the Expert event the quarter-final comes first, and its losers go home.</summary>
    private static void LoseFirstRound(Player player)
    {
        player.StartGame(Save.WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        var energy = Energy;
        player.PressCompete();
        var outcome = new Competition(player, new(Sport, Skill.Idle, SportEventType.Expert)).PlayToTheEnd();
        player.CheckEqual((0, 1), (outcome.Place, outcome.Rounds));
        player.Check(Energy < energy, "the energy to be spent once");
        player.Check(Services.MinigameService.CurrentHandler is null && !Services.MinigameService.InMinigame);
    }

    /// <summary>The semi-final thrown, and the bronze battle won with the arrows and W A S D.</summary>
    private static void TakeBronze(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Amateur);
        player.PressCompete();
        BreakingPlayer.ThrowRound = 0;
        var competition = new Competition(player, new(Sport, Skill.Expert) { Keyboard = true });
        competition.PlayUntil(() =>
            Services.MinigameService.CurrentHandler is BreakingMinigameHandler { CurrentRoundId: 1 }
        );
        BreakingPlayer.ThrowRound = null;
        player.Check(!Battle.IsPlayingForGold, "the semi-final to be lost");
        var outcome = competition.PlayToTheEnd();
        player.SitThroughCeremonies();
        player.CheckEqual(3, outcome.Place);
    }

    private static void WinWithController(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var outcome = new Competition(player, new(Sport, Skill.Expert) { Controller = true }).PlayToTheEnd();
        player.SitThroughCeremonies();
        player.CheckEqual(1, outcome.Place);
    }

    private static void PauseAndLeave(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Expert));
        competition.PlayUntil(() => Battle.HighwayPosition > 3);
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
        var song = Battle.HighwayPosition;
        player.Press(Key.Up);
        player.WaitSeconds(0.5f);
        player.CheckEqual(song, Battle.HighwayPosition);
    }

    private static void CheckRunning(Player player)
    {
        player.WaitUntilGone<PauseMinigameView>();
        var song = Battle.HighwayPosition;
        player.WaitSeconds(0.3f);
        player.Check(Battle.HighwayPosition > song, "the battle to go on");
    }
}
