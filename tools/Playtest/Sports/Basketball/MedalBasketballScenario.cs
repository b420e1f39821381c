using Korvane.Game.Minigames.Basketball;

namespace Korvane.Playtest;

/// <summary>
/// Basketball from the park to the podium and back, with shots of every step; then the other ways that a competition
/// ends: out in the first round, a bronze after a lost semi-final, and a pause and a quit in mid-pull.
/// </summary>
internal sealed class MedalBasketballScenario() : Scenario("medal-basketball")
{
    private const SportType Sport = SportType.BasketballFreeThrow;

    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit, WinBronze];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        settings.Device is null ? Lives : [WinGold];

    private static BasketballMinigameHandler Court =>
        (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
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
        player.Check(outcome.Score is >= 40 and <= 100, $"a team's points in a final, not {outcome.Score}");
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
    }

    /// <summary>An idle team is out after the first round; a pause lets go of the pull, and a quit leaves for the park.</summary>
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
        var competition = new Competition(player, new(Sport, Skill.Idle));
        competition.PlayUntil(() => Court.MainHud is { IsInputStarted: true });
        var shots = Court.CurrentShotId;
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.MouseUp();
        player.Shot("paused");
        player.Check(!Court.MainHud!.IsInputStarted, "the pull to be let go on a pause");
        player.Check(!Court.MainHud.InputsAllowed, "no input while paused");
        player.Click("Resume");
        player.WaitUntilGone<PauseMinigameView>();
        player.WaitSeconds(1);
        player.CheckEqual(shots, Court.CurrentShotId);

        competition.PlayUntil(() => Court.MainHud is { IsInputStarted: true });
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.MouseUp();
        player.Click("Leave");
        player.WaitForPark();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
        player.OpenAthleteScreen(Sport);
    }

    /// <summary>Throws the semi-final of the Expert event away, and wins the bronze final.</summary>
    private static void WinBronze(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked.WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        Services.AthleteModuleService.SetAthleteLevel(Services.MinigameService.GetAthleteForCurrentSport(), 5);
        player.PressCompete();
        BasketballPlayer.Throwing = () => Court.CurrentRoundId == 1;
        var outcome = new Competition(player, new(Sport, Skill.Expert, SportEventType.Expert)).PlayToTheEnd();
        BasketballPlayer.Throwing = null;
        player.SitThroughCeremonies();
        player.CheckEqual(3, outcome.Place);
        player.CheckEqual(
            Medals.Bronze,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Expert)
        );
    }
}
