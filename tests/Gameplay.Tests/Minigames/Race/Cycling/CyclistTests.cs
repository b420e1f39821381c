/*
 * Puts riders made from the game's own template on a small closed lane and checks their hands,
 * laps and speeds, then checks the cycling tables with no rider at all. The constructor starts the
 * game and spawns the lane, and Cyclist() sets a rider on it and lets one frame pass. The tests of
 * motion dispatch CommandGo themselves, because laps and the opponent's ramp count only from that
 * message, and then step the frames, sixty to a second. The table tests build or parse their data
 * in place.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Minigames.Cycling;
using Korvane.Game.Minigames.Cycling;

namespace Korvane.Tests.Minigames.Cycling;

public sealed class CyclistTests : GameTest
{
    private readonly SplinePath lane;

    public CyclistTests()
    {
        // xUnit constructs the class anew for each test case, so each one gets its own lane and no
        // rider is left over from another.
        StartUp();
        // A square lap of 40 m.
        lane = new SceneObject("Lane")
            .With(new SplinePath(Spline.Loop(new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10))))
            .Spawn()
            .Get<SplinePath>()!;
    }

    /// <summary>
    /// The rider waiting at the line, as the intro's close-up shows them: each hand on the bars, not beside them, from
    /// the first frame and through each of the idles (one once shook a hand loose at the hip).
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_rider_waiting_at_the_line_holds_the_bars_through_every_idle(int idle)
    {
        var cyclist = Cyclist(isPlayer: true);
        cyclist.OnCharacterCreated();
        // Both animators restart and take the same idle before any frame passes, so neither runs
        // ahead of the other.
        foreach (var animator in (ReadOnlySpan<Animator>)[cyclist.animator, cyclist.cycleAnimator])
        {
            animator.Restart();
            animator.SetInt(CyclistParameters.IdleSelector, idle);
        }

        var root = cyclist.Transform;
        // The largest miss of either hand over the five seconds, so a slip of a single frame is
        // enough to fail.
        var worst = 0f;
        for (var frame = 0; frame < 60 * 5; frame++)
        {
            Step();
            foreach (var bone in (ReadOnlySpan<Bone>)[Bone.HandL, Bone.HandR])
            {
                // Measured in the rider's own space, so where the rider stands on the lane does
                // not matter.
                var hand = root.InverseTransformPoint(root.FindDescendant($"{bone}")!.Position);
                var grip = CyclistAnimator.TopLeft;
                // Only one grip is named; the other is its mirror image across X = 0. The nearer
                // of the two counts, so the check need not know which side each hand is on.
                worst = MathF.Max(
                    worst,
                    MathF.Min(Vector3.Distance(hand, grip), Vector3.Distance(hand, grip with { X = -grip.X }))
                );
            }
        }
        // The hand bone sits at the wrist, a little above and behind the grip.
        Assert.True(worst < 0.11f, $"a hand came {worst:0.00} m from its grip on the bars");
    }

    [Fact]
    public void Laps_ridden_before_the_gun_count_for_nothing()
    {
        // An opponent, whose ramp sets its speed: a lap in 1.5 seconds.
        var cyclist = Cyclist(isPlayer: false);
        var reported = new List<int>();
        cyclist.lapCompleteCallback = (_, lap) => reported.Add(lap);
        cyclist.SetAiSpeedValues(lane.Length / 1.5f, lane.Length / 1.5f, 0);
        cyclist.StartMoving();
        // The ramp waits for the gun, so the spline controller is given its speed directly to get
        // the rider moving before it.
        cyclist.splineController.SetSpeed(lane.Length / 1.5f);
        Step(120);
        // Two seconds at 1.5 s a lap is more than a whole lap, and still none is reported.
        Assert.Empty(reported);

        MessageRelay.Dispatch(MinigameEvents.CommandGo, new CommandMessageData(0, "", false));
        // Four seconds at 1.5 s a lap make about 2.67 laps: two are reported, numbered from 1, and
        // the third is under way.
        Step(60 * 4);
        Assert.Equal([1, 2], reported);
        Assert.Equal(2, cyclist.LapCount);
    }

    [Fact]
    public void The_opponent_ramps_up_to_its_top_speed_and_stays_there_and_slow_motion_slows_both()
    {
        var opponent = Cyclist(isPlayer: false);
        opponent.SetAiSpeedValues(6, 12, 2);
        // The ramp alone sets an opponent's speed, so this call must leave it at 0 before the gun.
        opponent.SetAthleteSpeed(20);
        Assert.Equal(0, opponent.CurrentSpeed);

        MessageRelay.Dispatch(MinigameEvents.CommandGo, new CommandMessageData(0, "", false));
        Step(60);
        // One second into a two-second ramp from 6 to 12 the speed is about 6 + 6 / 2 = 9; the
        // range leaves room for a few frames either way.
        Assert.InRange(opponent.CurrentSpeed, 8.5f, 10);
        Step(120);
        // Three seconds in, the ramp is over, and the speed is exactly the top one, with no
        // overshoot.
        Assert.Equal(12, opponent.CurrentSpeed);

        CyclerAthleteController.SetSlowmoSpeed(0.25f);
        Step(2);
        // The factor scales the speed along the spline: 12 * 0.25 = 3.
        Assert.Equal(3, opponent.splineController.CurrentSpeed, 3);
        // The factor is static and shared by the riders, so it is put back for those that come
        // after.
        CyclerAthleteController.SetSlowmoSpeed(1);
    }

    [Theory]
    [InlineData(0.2f, BalanceScore.Bad)]
    [InlineData(0.45f, BalanceScore.Bad)]
    [InlineData(0.6f, BalanceScore.Good)]
    [InlineData(0.9f, BalanceScore.Great)]
    [InlineData(1.2f, BalanceScore.Bad)]
    public void A_balance_section_is_scored_by_the_first_threshold_that_its_power_reaches(
        float power,
        BalanceScore expected
    )
    {
        var data = new CyclingData
        {
            balanceScoreDict = new()
            {
                [BalanceScore.Bad] = 0.45f,
                [BalanceScore.Good] = 0.75f,
                [BalanceScore.Great] = 1,
            },
        };
        // Each threshold is the top of its band, itself included: 0.45 is still Bad, and 0.6 is
        // past 0.45 but within 0.75, so Good. A power over the last threshold, such as 1.2, falls
        // back to Bad.
        Assert.Equal(expected, data.ScoreBalance(power));
    }

    [Fact]
    public void Tables_that_leave_the_slow_motion_and_the_gauge_out_take_the_defaults()
    {
        // An empty object sets no field, so what is read below are the defaults; the opponents'
        // list must come out empty, not null.
        var data = JsonConvert.DeserializeObject<CyclingData>("{}")!;
        Assert.Equal(
            (35f, 4f, 0.2f, true),
            (data.slowMotionFOV, data.slowMotionFOVDuration, data.slowMotionTimerSpeed, data.useSlowMotion)
        );
        var round = JsonConvert.DeserializeObject<CyclingRoundData>("{}")!;
        Assert.Equal((0.1f, 0.75f, 0), (round.powerDecreaseRate, round.targetPercentage, round.aisData.Count));
    }

    [Fact]
    public void A_table_that_would_hang_a_race_or_score_a_section_wrongly_is_named()
    {
        // The first number is the zone's crossing time and each further one adds an opponent with
        // that top speed.
        CyclingRoundData Round(float crossing, params float[] opponents) =>
            new()
            {
                timeToMakeOneSide = crossing,
                zoneMinSwitchTimer = 1,
                zoneMaxSwitchTimer = 2,
                aisData = [.. opponents.Select(top => new DistanceAiData { topSpeed = top })],
            };
        var data = new CyclingData
        {
            bestOf = 3,
            lapCount = 2,
            qualificationHudHoldTime = 1,
            balanceScoreDict = new()
            {
                [BalanceScore.Good] = 0.8f,
                [BalanceScore.Bad] = 0.5f,
                [BalanceScore.Great] = 1,
            },
            athleteStats = new()
            {
                MaxLevel = 1,
                statsPerLevel =
                [
                    new()
                    {
                        SecondsForTopSpeed = 0,
                        MinMoveSpeed = 0,
                        MaxMoveSpeed = 12,
                    },
                ],
            },
            sportEventsData = new()
            {
                [SportEventType.Amateur] = new() { roundsData = [Round(0, 10, 12), Round(2, 0)] },
            },
        };
        var problems = CyclingDataLimits.FindProblems(data).ToList();
        string[] named =
        [
            "bestOf",
            "qualificationHudHoldTime",
            // The clock's slowing is left at 0.2 and the riders' at 0.
            "slowMotionTimerSpeed",
            "balanceScoreDict",
            "SecondsForTopSpeed",
            "MinMoveSpeed",
            "timeToMakeOneSide",
            "never finishes, and the race waits",
            "one opponent profile",
        ];
        // A problem is matched by a piece of its text, so rewording a message in CyclingDataLimits
        // can break this list.
        Assert.All(named, name => Assert.Contains(problems, problem => problem.Contains(name)));
        // The equal count catches a sound value being reported as well.
        Assert.Equal(named.Length, problems.Count);
    }

    private CyclerAthleteController Cyclist(bool isPlayer)
    {
        var cyclist = Assets.Load<Template>(CyclistTemplate.Address).Instantiate().Require<CyclerAthleteController>();
        var record = new AthleteControllerData();
        // The player takes index 0 and an opponent index 1.
        record.Initialize(isPlayer ? 0 : 1, isPlayer, CountryCode.None, "Rider", false);
        cyclist.Initialize(record, lane, new());
        Step(1);
        return cyclist;
    }
}
