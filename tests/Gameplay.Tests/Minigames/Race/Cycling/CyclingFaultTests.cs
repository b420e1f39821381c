using Korvane.Content.Kit.Huds;
using Korvane.Content.Minigames.Cycling;
using Korvane.Game.Minigames.Cycling;

namespace Korvane.Tests.Minigames.Cycling;

/// <summary>
/// Rules mended from what was asked: laps after the line, the mark of the miss zone, and the time of an opponent who
/// crosses the line after the player (the one name is the race kit's test, for every race).
/// </summary>
public sealed class CyclingFaultTests : GameTest
{
    public CyclingFaultTests() => StartUp();

    [Fact]
    public void A_cyclist_who_has_finished_keeps_its_race_time_however_many_laps_it_rides_on()
    {
        var cyclist = Assets.Load<Template>(CyclistTemplate.Address).Instantiate().Require<CyclerAthleteController>();
        var record = new AthleteControllerData();
        record.Initialize(0, true, CountryCode.None, "Rider", false);
        cyclist.Data = record;
        var bracket = new Bracket([record, Rival()], 1, 1, ScoreboardType.Ascending, new RivalForm(new Random(1)));
        var standings = new RaceStandings(_ => 0, tiesToThePlayer: true);

        Assert.Equal(false, CyclingMinigameHandler.ScoreLap(standings, cyclist, 1, 2, 0, 0, 9.5f));
        Assert.Equal(true, CyclingMinigameHandler.ScoreLap(standings, cyclist, 2, 2, 0, 0, 18.25f));
        Assert.Null(CyclingMinigameHandler.ScoreLap(standings, cyclist, 3, 2, 0, 0, 27.5f));
        Assert.Equal(18.25f, bracket.PlayerAthlete.Score.CurrentTotalScore, 3);
        Assert.True(standings.HasFinished(cyclist));
    }

    [Theory]
    // An opponent far behind and a little wide of a rider near the lens shows on the rider's other side.
    [InlineData(0.8f, 20f, 0.5f, 4f, false)]
    [InlineData(-0.5f, 20f, -1f, 4f, true)]
    [InlineData(1f, 6f, 0f, 4f, true)]
    [InlineData(-1f, 6f, 0f, 4f, false)]
    public void The_balance_arc_takes_its_side_from_where_the_screen_shows_the_opponent(
        float opponentX,
        float opponentZ,
        float riderX,
        float riderZ,
        bool right
    ) =>
        Assert.Equal(right, CyclingMinigameHandler.RightOnScreen(new(opponentX, 0, opponentZ), new(riderX, 0, riderZ)));

    [Fact]
    public void The_miss_zone_marks_the_power_as_it_enters_and_clears_as_it_leaves_and_stops_no_drain()
    {
        var gauge = Hud.Gauge(out var power).Spawn().Get<PowerGauge>()!;
        _ = power;
        gauge.SetSubSliderValue(0.2f);
        gauge.SetMainSliderValue(0.9f);
        CyclingHud.MarkMissZone(gauge);
        Assert.True(gauge.ForcePowerDecrease);
        Assert.Equal(0.9f, gauge.ForcePowerDecreaseValue, 3);

        // The drain goes on while the mark is set, and once below the zone the mark is gone.
        gauge.DecreaseMainSliderValue(0.15f);
        CyclingHud.MarkMissZone(gauge);
        Assert.False(gauge.ForcePowerDecrease);
        Assert.Equal(0.75f, gauge.Value, 3);
    }

    /// <summary>A player who never chose a name reads it in French too: the HUD once showed the stored "Player".</summary>
    [Fact]
    public void The_hud_names_a_player_who_chose_no_name_in_the_player_s_language()
    {
        Run(Localization.ChangeLanguage(DeviceLanguage.French));
        EnterCompetition(SportType.Cycling);
        StepUntil(() => Scenes.Find<CyclingHud>()?.playerName.Text is { Length: > 0 }, 60);

        Assert.Equal(PlayerService.DEFAULT_PLAYER_NAME, Services.PlayerService.PlayerName);
        Assert.Equal("Joueur", Scenes.Find<CyclingHud>()!.playerName.Text);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.2f, 0.95f)]
    [InlineData(-1, 0.05f)]
    public void The_balance_handle_placed_by_hand_stays_within_its_stretch_of_the_arc(float asked, float placed)
    {
        EnterCompetition(SportType.Cycling);
        StepUntil(() => Scenes.Find<BalanceGaugeVisual>() is not null, 60);
        var visual = Scenes.Find<BalanceGaugeVisual>()!;

        visual.MoveCycle(asked);

        var point = visual.uiSpline.Evaluate(placed);
        Assert.Equal(new Vector3(point.X, point.Y, 0), visual.sliderHandle.LocalPosition);
    }

    /// <summary>The cheat to win a race: the player's time of it goes down as none, the opponent's as ten seconds.</summary>
    [Fact]
    public void The_match_cheat_ends_the_race_in_hand_with_the_player_ahead()
    {
        EnterCompetition(SportType.Cycling);
        StepUntil(() => Cycling?.StateMachine.CurrentState is CyclingRaceInProgress, 60);
        var handler = Cycling!;
        var (round, match) = (handler.Bracket.CurrentRoundIndex, handler.Bracket.CurrentMatchIndex);
        var pair = handler.Bracket.CurrentRound.PlayerPair;

        handler.WinMatchCheat();

        Assert.IsType<CyclingMatchOver>(handler.StateMachine.CurrentState);
        var (mine, theirs) = (pair.Player.Score.Scores[round][match], pair.Ai.Score.Scores[round][match]);
        Assert.True(mine.played && theirs.played);
        Assert.True(mine.score < theirs.score, $"the player's {mine.score} s against {theirs.score} s");
    }

    /// <summary>
    /// The balance sections slow the race clock by the player's gates alone. An opponent still on the track once the
    /// player was over the line rode its bends on a clock that no longer slowed, and lost seconds there that no rider
    /// had paid: beaten by far, it read as one who had stopped racing. The same ride is now the same time, whether the
    /// player finishes far ahead of it (the quarter-final, at full power) or far behind (the semi-final, idle).
    /// </summary>
    [Fact]
    public void An_opponent_is_timed_alike_for_the_same_ride_whether_the_player_finishes_ahead_of_it_or_behind()
    {
        EnterCompetition(SportType.Cycling);
        var beaten = RaceAnOpponentAtTenMetresASecond(power: 1);
        var winner = RaceAnOpponentAtTenMetresASecond(power: 0);

        Assert.True(beaten.Player < beaten.Opponent, $"the player's {beaten.Player} s against {beaten.Opponent} s");
        Assert.True(winner.Opponent < winner.Player, $"the player's {winner.Player} s against {winner.Opponent} s");
        // The clock slows where the player rides the bends, which is not the same moment of the opponent's ride in both
        // races: a few per cent apart at most, never the seconds of a rider who sat up.
        var apart = 0.04f * winner.Opponent;
        Assert.InRange(beaten.Opponent, winner.Opponent - apart, winner.Opponent + apart);
    }

    /// <summary>One race of the bracket, the player's power held where it is given and the opponent at a steady speed.</summary>
    private static (float Player, float Opponent) RaceAnOpponentAtTenMetresASecond(float power)
    {
        // Taps through the results and the versus card of a later round.
        var frames = 0;
        StepUntil(
            () =>
            {
                RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: ++frames % 30 == 0));
                return Cycling?.StateMachine.CurrentState is CyclingRaceInProgress;
            },
            120
        );
        var handler = Cycling!;
        handler.AiCycler!.SetAiSpeedValues(10, 10, 0);
        var (round, match) = (handler.Bracket.CurrentRoundIndex, handler.Bracket.CurrentMatchIndex);
        var pair = handler.Bracket.CurrentRound.PlayerPair;
        StepUntil(
            () =>
            {
                Scenes.Find<CyclingHud>()?.powerGauge.SetMainSliderValue(power);
                return handler.StateMachine.CurrentState is CyclingMatchOver;
            },
            120
        );
        return (pair.Player.Score.Scores[round][match].score, pair.Ai.Score.Scores[round][match].score);
    }

    private static CyclingMinigameHandler? Cycling => Services.MinigameService.CurrentHandler as CyclingMinigameHandler;

    private static AthleteControllerData Rival()
    {
        var record = new AthleteControllerData();
        record.Initialize(1, false, CountryCode.None, "Rival", false);
        return record;
    }
}
