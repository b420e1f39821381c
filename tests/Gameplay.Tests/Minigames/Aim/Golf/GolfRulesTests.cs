using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames.Golf;

/// <summary>Golf's rules as numbers: force, wind, preview, scoring words, the field's draws and the tie-break.</summary>
public sealed class GolfRulesTests
{
    /// <summary>The flag's distance in whole metres, and never "0 m" for a ball that still lies out of the cup.</summary>
    [Theory]
    [InlineData(0.05f, "1")]
    [InlineData(0.49f, "1")]
    [InlineData(0.5f, "1")]
    [InlineData(1.49f, "1")]
    [InlineData(1.5f, "2")]
    [InlineData(9.6f, "10")]
    public void The_flags_distance_reads_whole_metres_and_at_least_one(float metres, string expected) =>
        Assert.Equal(expected, GolfFlag.DistanceText(metres));

    [Theory]
    [InlineData(6, 0, 5, 5)] // the event caps it
    [InlineData(4, 1, 5, 3)] // the round's limiter comes off
    [InlineData(1, 1, 5, 0)] // nothing left: a putt has no force
    [InlineData(1, 2, 5, 0)]
    public void The_event_force_is_the_athletes_less_the_rounds_limiter_within_the_events(
        float athlete,
        float limiter,
        float eventMax,
        float expected
    ) => Assert.Equal(expected, GolfPutt.EventForceOf(athlete, limiter, eventMax));

    private static readonly (float, float, float) Curve = (1.035f, 0.416f, 0.249f);

    private static float Rolls(float pull, bool close = false) =>
        GolfPutt.PreviewDistance(
            GolfPutt.ShotForce(4.9f, pull, close, 0.6f, Curve, 1),
            Vector3.UnitZ,
            0,
            0,
            pull,
            1,
            Curve
        );

    /// <summary>
    /// A putt rolls as its pull to the power 1.5, and close to the hole a share of that: a force in proportion to the
    /// pull rolled as its square and more, 2.65 times the pull rolling 6 times as far, and a player could not judge a
    /// putt by feel.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(40)]
    [InlineData(70)]
    public void A_putt_rolls_as_its_pull_to_a_gentle_power(float pull)
    {
        var full = Rolls(100);
        var share = MathF.Pow(pull / 100, GolfPutt.RollCurve);
        Assert.Equal(full * share, Rolls(pull), 2);
        Assert.Equal(full * share * 0.6f, Rolls(pull, close: true), 2);
        Assert.Equal(0, GolfPutt.ShotForce(4.9f, 0, false, 0.6f, Curve, 1));
    }

    [Fact]
    public void A_full_pull_hits_with_the_event_force_and_a_close_ball_is_softened()
    {
        Assert.Equal(5, GolfPutt.ShotForce(5, 100, close: false, 0.6f, Curve, 1), 4);
        Assert.InRange(GolfPutt.ShotForce(5, 100, close: true, 0.6f, Curve, 1), 3, 4.5f);
        Assert.Equal(0, GolfPutt.WindForce(Vector3.UnitZ, Vector3.UnitZ, 30, 0, 2.5f, 0.5f, false).Length());
        var wind = GolfPutt.WindForce(Vector3.UnitZ, Vector3.UnitZ, 0, 2, 1, 0.5f, false);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 4), wind), 4);
        var close = GolfPutt.WindForce(Vector3.UnitZ, Vector3.UnitZ, 0, 2, 1, 0.5f, true);
        Assert.Equal(0, Vector3.Distance(wind * 0.5f, close), 4);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(90, 30)]
    [InlineData(200, 30)]
    [InlineData(45, 300)]
    public void A_putts_wind_blows_the_holes_way_whichever_way_the_putt_is_aimed(float aim, float windYaw)
    {
        var wind = Quaternion.Euler(0, windYaw, 0) * Vector3.UnitZ;
        var ball = Quaternion.Euler(0, aim, 0) * Vector3.UnitZ;
        // The golfer stands side on to the ball, a quarter turn from its line, as the hole lays it out.
        var golfer = Quaternion.Euler(0, aim + 90, 0) * Vector3.UnitZ;
        var shotAngle = GolfHud.WindYaw(wind, golfer) - 90;
        var push = GolfPutt.WindForce(ball, Vector3.Zero, shotAngle, 1, 1, 1, false);
        Assert.Equal(0, Vector3.Distance(wind, push), 3);
    }

    [Fact]
    public void No_pull_previews_no_roll()
    {
        Assert.Equal(0, GolfPutt.PreviewDistance(3, Vector3.UnitZ, 0, 2, 0, 15, (1, 1, 0)));
        Assert.Equal(0, GolfPutt.PreviewDistance(0, Vector3.UnitZ, 0, 0, 50, 15, (0.05f, 0.5f, 0.7f)));
        Assert.True(GolfPutt.PreviewDistance(2, Vector3.UnitZ, 0, 0, 50, 15, (0.05f, 0.5f, 0.7f)) > 0);
    }

    [Theory]
    [InlineData(24.9f, AudioID.SFX_Golf_SwingVerySmall)]
    [InlineData(25, AudioID.SFX_Golf_SwingSmall)]
    [InlineData(50, AudioID.SFX_Golf_SwingMedium)]
    [InlineData(75, AudioID.SFX_Golf_SwingBig)]
    public void The_swing_sounds_by_the_pull(float pull, AudioID sound) =>
        Assert.Equal(sound, GolfPutt.SwingSound(pull));

    [Theory]
    [InlineData(-4, 3, 3, 3)]
    [InlineData(-2, 3, 3, 3)]
    [InlineData(0, 3, 2, 3)]
    [InlineData(2, 2, 3, 3)]
    [InlineData(5, 3, 3, 3)]
    [InlineData(6, 3, 3, 2)]
    [InlineData(1, 4, 3, 5, 3)]
    public void A_rivals_holes_look_like_golf_and_land_on_its_total(int final, params int[] pars)
    {
        var random = new Random(final * 31 + pars.Length);
        var seen = new HashSet<string>();
        for (var round = 0; round < 20; round++)
        {
            var holes = new int[pars.Length];
            for (var hole = 0; hole < pars.Length - 1; hole++)
            {
                var (low, high) = GolfField.RivalHoleRange(pars, hole, final, holes.Sum());
                Assert.True(low <= high, $"an empty draw on hole {hole + 1}");
                holes[hole] = random.Next(low, high + 1);
            }
            holes[^1] = final - holes.Sum();
            foreach (var (hole, score) in holes.Index())
            {
                var (best, worst) = GolfField.HoleBand(pars[hole]);
                Assert.InRange(score, best, worst);
                Assert.InRange(score, -2, 3);
            }
            seen.Add(string.Join(",", holes));
        }
        // The field's cards differ from round to round, not one card dealt again and again.
        Assert.True(seen.Count > 1, $"one card for {final}: {seen.First()}");
    }

    [Fact]
    public void A_total_beyond_what_the_holes_can_make_is_made_as_near_as_they_can()
    {
        Assert.Equal((3, 3), GolfField.RivalHoleRange([3, 3, 3], 0, 12, 0));
        Assert.Equal((-2, -2), GolfField.RivalHoleRange([3, 3, 3], 0, -9, 0));
        Assert.Equal((-1, 3), GolfField.HoleBand(2));
    }

    [Theory]
    [InlineData(0.06f, GolfBallController.FlatGround.Roll)] // exactly at the stopping speed: neither
    [InlineData(0.05f, GolfBallController.FlatGround.Stop)]
    [InlineData(0.2f, GolfBallController.FlatGround.Slow)]
    [InlineData(0.3f, GolfBallController.FlatGround.Roll)]
    public void The_flat_ground_rule(float speed, GolfBallController.FlatGround expected) =>
        Assert.Equal(
            expected,
            GolfBallController.OnFlatGround(
                speed,
                new GolfMinigameData { minimumBallForceThreshold = 0.3f, minimumBallForceThresholdSlowDown = 0.06f }
            )
        );

    /// <summary>
    /// The aiming camera turns up just far enough to bring the flag's top inside the picture's top edge, never down,
    /// and never so far that the ball drops out of its foot (on a 4:3 screen a short putt's cloth stood over the top).
    /// </summary>
    [Theory]
    // The flag already well inside: no turn.
    [InlineData(1.0f, 8, 0)]
    // The top 26.6 degrees up, the picture 25 each way with a tenth kept clear (20.5): a turn of about 6.1.
    [InlineData(1.5f, 3, 6.1f)]
    // Far over the frame: the turn stops where the ball, 5 degrees down, would leave the foot by its margin (18.1).
    [InlineData(6, 1, 13.1f)]
    public void The_aiming_camera_turns_up_to_keep_the_flag_in_the_picture(float rise, float ahead, float expected)
    {
        var foot = new Vector3(0, -MathF.Tan(5 * Maths.Deg2Rad), 1);
        var tilt = GolfMinigameHandler.TiltToFrame(new(0, rise, ahead), foot, 50, 0.1f, 0.15f);
        Assert.Equal(expected, tilt, 0.2f);
    }

    /// <summary>
    /// With the ball by the cup the flag's top and the ball lie further apart than the picture holds: the camera opens
    /// its view just enough, and the tilt then holds both inside their margins.
    /// </summary>
    [Fact]
    public void By_the_cup_the_aiming_camera_widens_to_hold_the_flag_and_the_ball()
    {
        var top = new Vector3(0, MathF.Tan(30 * Maths.Deg2Rad), 1);
        var foot = new Vector3(0, -MathF.Tan(8 * Maths.Deg2Rad), 1);
        var field = GolfMinigameHandler.FieldToFrame(top, foot, 50);
        Assert.InRange(field, 60, 75);
        Assert.True(GolfMinigameHandler.FieldToFrame(top, foot, field - 1) > field - 1);

        var (flagMargin, ballMargin) = (GolfMinigameHandler.FlagMargin, GolfMinigameHandler.BallMargin);
        var tilt = GolfMinigameHandler.TiltToFrame(top, foot, field, flagMargin, ballMargin) * Maths.Deg2Rad;
        var slope = MathF.Tan(field * Maths.Deg2Rad / 2);
        Assert.True(
            MathF.Tan(30 * Maths.Deg2Rad - tilt) / slope <= 1 - 2 * flagMargin + 1e-3f,
            "the flag's top inside"
        );
        Assert.True(MathF.Tan(-8 * Maths.Deg2Rad - tilt) / slope >= 2 * ballMargin - 1 - 1e-3f, "the ball inside");
    }
}

/// <summary>The tie-break at the top of the standings, on records of the field.</summary>
public sealed class GolfTieBreakTests : GameTest
{
    public GolfTieBreakTests() => StartUp();

    [Fact]
    public void Equal_totals_in_the_top_five_are_broken_a_stroke_at_a_time_against_the_rivals_never_the_player()
    {
        var player = Athlete(0, isPlayer: true, -1, 0, 0);
        var first = Athlete(1, isPlayer: false, -1, 0, 0);
        var second = Athlete(2, isPlayer: false, 0, -1, 0);
        var below = new[] { Athlete(3, false, 1, 1, 1), Athlete(4, false, 2, 2, 2), Athlete(5, false, 3, 3, 3) };
        var low = new[] { Athlete(6, false, 4, 4, 4), Athlete(7, false, 4, 4, 4) };
        List<AthleteControllerData> athletes = [second, low[0], player, below[0], first, below[1], low[1], below[2]];
        var draws = 0;
        GolfField.BreakTies(
            athletes,
            () => athletes.Sort(Order),
            3,
            range =>
            {
                draws++;
                return range.High;
            }
        );

        Assert.Equal(-1, player.Score.CurrentTotalScore);
        Assert.Equal(5, athletes.Take(5).Select(athlete => athlete.Score.CurrentTotalScore).Distinct().Count());
        Assert.Same(player, athletes[0]);
        Assert.True(draws >= 2);
        // The two rivals who shared the lead with the player follow a stroke apart, not down the field.
        Assert.Equal([0f, 1f], new[] { first, second }.Select(rival => rival.Score.CurrentTotalScore).Order());
        // Below fifth place a shared total stays.
        Assert.Equal(12, low[0].Score.CurrentTotalScore);
        Assert.Equal(12, low[1].Score.CurrentTotalScore);
    }

    /// <summary>
    /// The field's totals, drawn from each round's table as a round deals them and then untied, must leave the first
    /// five a new board from round to round in every round of every event, and a new leader: a close table leaves
    /// the tie-break to push every tie a stroke down, and the first five one stroke apart round after round.
    /// </summary>
    [Fact]
    public void Every_round_of_every_event_ends_on_a_new_board_of_rivals_after_the_tie_break()
    {
        const int Rounds = 20;
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<GolfMinigameData>();
        var faults = new List<string>();
        foreach (var sportEvent in Enum.GetValues<SportEventType>())
        foreach (var (index, round) in data.GetRoundsData(sportEvent).Index())
        {
            var form = new RivalForm(new Random(Rounds * (int)sportEvent + index));
            var rivals = Enumerable.Range(1, round.AiCount).Select(id => Athlete(id, isPlayer: false)).ToList();
            // The player far down the field, so that the board is the rivals' own.
            List<AthleteControllerData> athletes = [Athlete(0, isPlayer: true, 30, 0, 0), .. rivals];
            var (boards, leaders, drawn) = (new List<int[]>(), new HashSet<AthleteControllerData>(), 0f);
            for (var played = 0; played < Rounds; played++)
            {
                var totals = GolfField.RivalFinals(round, form);
                drawn += totals.Sum();
                foreach (var (rival, total) in rivals.Zip(totals))
                {
                    var score = (QualificationScore)rival.Score;
                    score.ResetScores();
                    foreach (var hole in (int[])[total, 0, 0])
                        score.AddScore(hole);
                }
                GolfField.BreakTies(athletes, () => athletes.Sort(Order), 3, range => range.Low);
                boards.Add([.. athletes.Take(5).Select(athlete => (int)athlete.Score.CurrentTotalScore)]);
                leaders.Add(athletes[0]);
            }

            var stairs = boards.Count(board => board.Zip(board.Skip(1)).All(pair => pair.Second - pair.First == 1));
            var distinct = boards.Select(board => string.Join(' ', board)).Distinct().Count();
            (bool Fails, string Fault)[] checks =
            [
                (stairs > 4, $"the first five one stroke apart in {stairs} rounds of {Rounds}"),
                (distinct < 8, $"only {distinct} different boards in {Rounds} rounds"),
                (leaders.Count < 5, $"only {leaders.Count} different leaders in {Rounds} rounds"),
            ];
            faults.AddRange(
                checks.Where(check => check.Fails).Select(check => $"{sportEvent} round {index + 1}: {check.Fault}")
            );
            // The field keeps the strength its table was tuned for.
            var table = Enumerable.Range(0, round.AiCount).Sum(round.GetFinalScore);
            Assert.InRange(drawn / Rounds, table - 1.5f, table + 1.5f);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_tied_rivals_stroke_never_goes_on_a_hole_already_three_over()
    {
        var player = Athlete(0, isPlayer: true, -1, -1, 1);
        var rival = Athlete(1, isPlayer: false, 3, -2, -2);
        List<AthleteControllerData> athletes = [player, rival];
        GolfField.BreakTies(athletes, () => { }, 3, range => range.Low);

        Assert.Equal([3f, -1f, -2f], ((QualificationScore)rival.Score).CurrentScores);
    }

    [Fact]
    public void A_rival_keeps_the_total_dealt_at_its_first_hole_while_the_standings_turn_over()
    {
        var player = Athlete(0, isPlayer: true);
        AthleteControllerData[] rivals = [Athlete(1, false), Athlete(2, false), Athlete(3, false)];
        List<AthleteControllerData> athletes = [player, .. rivals];
        int[] finals = [-2, 1, 6];
        int[] pars = [3, 3, 3];
        var dealt = new Dictionary<AthleteControllerData, int>();
        for (var hole = 0; hole < pars.Length; hole++)
        {
            var last = hole == pars.Length - 1;
            GolfField.BookRivals(athletes, pars, last, 3, k => finals[k], dealt, range => range.Low);
            athletes.Reverse();
        }

        foreach (var (rival, final) in rivals.Zip(finals))
        {
            var holes = ((QualificationScore)rival.Score).CurrentScores;
            Assert.Equal(final, holes.Sum());
            Assert.All(holes, score => Assert.InRange(score, GolfField.HoleBand(3).Low, 3));
        }
    }

    /// <summary>Lowest total first; among equals the player first.</summary>
    private static int Order(AthleteControllerData a, AthleteControllerData b) =>
        a.Score.CurrentTotalScore.CompareTo(b.Score.CurrentTotalScore) is not 0 and var byScore
            ? byScore
            : b.IsPlayer.CompareTo(a.IsPlayer);

    private static AthleteControllerData Athlete(int id, bool isPlayer, params int[] holes)
    {
        var athlete = new AthleteControllerData();
        athlete.Initialize(id, isPlayer, CountryCode.None, $"A{id}", false);
        var score = new QualificationScore();
        foreach (var hole in holes)
            score.AddScore(hole);
        athlete.Score = score;
        return athlete;
    }
}
