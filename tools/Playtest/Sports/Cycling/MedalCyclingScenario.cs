using Korvane.Game.Minigames.Cycling;

namespace Korvane.Playtest;

/// <summary>
/// Cycling from the park to the podium and back, with a shot of every step, by mouse, by keys and with a controller;
/// then out after the first round, a pause and a way out in mid-race, and a bronze after a lost semi-final.
/// </summary>
internal sealed class MedalCyclingScenario() : Scenario("medal-cycling")
{
    private const SportType Sport = SportType.Cycling;

    private static readonly PreparedSave Save = PreparedSave.EverythingUnlocked with { AllSports = true };

    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit, WinBronze];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        settings.Device is null ? Lives : [WinGold];

    private static CyclingMinigameHandler Track => (CyclingMinigameHandler)Services.MinigameService.CurrentHandler!;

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
        player.Check(outcome.Score is > 12 and < 40, $"a race of two laps in a believable time, not {outcome.Score}");
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
    }

    /// <summary>An idle rider is out after the quarter-final; then a pause, and a way out, in the middle of a race.</summary>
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
        competition.PlayUntil(() => Track.IsRacing && Track.RaceTime > 3);
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.MouseUp();
        var time = Track.RaceTime;
        player.Shot("paused");
        player.WaitSeconds(1);
        player.CheckEqual(time, Track.RaceTime);
        player.Click("Resume");
        player.WaitUntilGone<PauseMinigameView>();
        competition.PlayUntil(() => Track.RaceTime > time + 2);
        competition.Leave();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
    }

    /// <summary>Throws the semi-final of the Expert event away, and wins the bronze final.</summary>
    private static void WinBronze(Player player)
    {
        player.StartGame(Save.WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        Services.AthleteModuleService.SetAthleteLevel(Services.MinigameService.GetAthleteForCurrentSport(), 3);
        player.PressCompete();
        CyclingPlayer.Throwing = () => Track.CurrentRoundId == 1;
        var outcome = new Competition(player, new(Sport, Skill.Expert, SportEventType.Expert)).PlayToTheEnd();
        CyclingPlayer.Throwing = null;
        player.SitThroughCeremonies();
        player.CheckEqual(3, outcome.Place);
        player.CheckEqual(
            Medals.Bronze,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Expert)
        );
    }
}
