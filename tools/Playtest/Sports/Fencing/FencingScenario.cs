using Korvane.Content.Sounds;
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Playtest;

/// <summary>
/// Fencing from the park to the podium and back, with a picture of every step; then a first-round loss, a medal won
/// in the bronze match, a bout paused and left, and an intro skipped while the fencers walk on.
/// </summary>
internal sealed class FencingScenario() : Scenario("medal-fencing")
{
    private const SportType Sport = SportType.Fencing;

    public override IReadOnlyList<Action<Player>> Lives =>
        [WinGold, LoseFirstRound, TakeBronze, PauseAndLeave, SkipTheWalkOn];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        settings.Device is null ? Lives : [WinGold];

    private static FencingMinigameHandler Bout => (FencingMinigameHandler)Services.MinigameService.CurrentHandler!;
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
        var device = player.Settings.Device ?? GestureDevice.Pointer;
        var entry = new Entry(Sport, Skill.Expert) { Device = device, Shots = device == GestureDevice.Pointer };
        FencingPlayer.MissOnce = entry.Shots;
        var competition = new Competition(player, entry);
        competition.PlayUntil(() => Bout.InRoundIntro);
        player.WaitSeconds(1.2f);
        player.Shot("versus");
        var outcome = competition.PlayToTheEnd();
        player.SitThroughCeremonies(shots: entry.Shots);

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
        var competition = new Competition(player, new(Sport, Skill.Idle, SportEventType.Expert));
        var outcome = competition.PlayToTheEnd();
        player.CheckEqual((0, 1), (outcome.Place, outcome.Rounds));
        player.Check(Energy < energy, "the energy to be spent once");
        player.Check(Services.MinigameService.CurrentHandler is null && !Services.MinigameService.InMinigame);
    }

    private static void TakeBronze(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Amateur);
        player.PressCompete();
        FencingPlayer.ThrowRound = 0;
        var competition = new Competition(player, new(Sport, Skill.Expert) { Keyboard = true });
        competition.PlayUntil(() =>
            Services.MinigameService.CurrentHandler is FencingMinigameHandler { CurrentRoundId: 1 }
        );
        FencingPlayer.ThrowRound = null;
        player.Check(!Bout.IsPlayingForGold, "the semi-final to be lost");
        var outcome = competition.PlayToTheEnd();
        player.SitThroughCeremonies();
        // The gold of the first life stays the event's best medal.
        player.CheckEqual(3, outcome.Place);
    }

    private static void PauseAndLeave(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Expert));
        var (nearest, furthest) = (float.MaxValue, float.MinValue);
        competition.PlayUntil(() =>
        {
            // Along the piste, from the player's guard line towards the opponent's.
            var piste = Bout.aiFencePosition.Position - Bout.playerFencePosition.Position;
            var along = Vector3.Dot(
                Bout.PlayerFencer.Transform.Position - Bout.playerFencePosition.Position,
                Vector3.Normalize(piste)
            );
            (nearest, furthest) = (MathF.Min(nearest, along), MathF.Max(furthest, along));
            return Bout.HighwayPosition > 6;
        });
        player.Check(
            furthest - nearest > 0.4f,
            $"the fencers to step along the piste as the notes are played, not {furthest - nearest:0.00} m"
        );
        player.Check(GameMixer.Mixer.Snapshot == GameMixer.Hushed, "the hall to be hushed for the bout");
        // The fencer may have been holding a lane down.
        player.MouseUp();
        player.Step();

        player.PauseEveryWay(CheckPaused, CheckRunning);
        player.Click("Leave");
        player.WaitForPark();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
        player.Check(GameMixer.Mixer.Snapshot == GameMixer.Normal, "the park's normal mix");
    }

    /// <summary>The salute that follows a skip still ends, and the bout begins.</summary>
    private static void SkipTheWalkOn(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        player.ContinueIntoSport();
        Vector3? start = null;
        player.WaitUntil(
            () =>
                Services.CharacterService.PlayerAthleteController is FencingAthleteController { IsAlive: true } fencer
                && (start ??= fencer.Transform.Position) is var from
                && Vector3.Distance(fencer.Transform.Position, from) > 0.2f,
            seconds: 30,
            "the fencers to walk on"
        );
        player.Press(Key.Escape);
        player.WaitUntil(() => Bout.HighwayPosition > 0, seconds: 30, "the bout to begin after the skip");
        Competition.Join(player, new(Sport, Skill.Expert)).Leave();
    }

    private static void CheckPaused(Player player)
    {
        player.WaitFor<PauseMinigameView>();
        var song = Bout.HighwayPosition;
        player.Press(Key.Up);
        player.WaitSeconds(0.5f);
        player.CheckEqual(song, Bout.HighwayPosition);
    }

    private static void CheckRunning(Player player)
    {
        player.WaitUntilGone<PauseMinigameView>();
        var song = Bout.HighwayPosition;
        player.WaitSeconds(0.3f);
        player.Check(Bout.HighwayPosition > song, "the bout to go on");
    }
}
