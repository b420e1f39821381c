/*
 * Tests the swimming race at two levels: as a running heat stepped frame by frame, and as single
 * rules called directly with hand-picked numbers. The constructor only starts the game, so a test
 * that needs a live heat enters the fifty-metre competition itself and steps until the state it
 * wants has come. The rule tests work on static methods, small data objects or loose swimmers from
 * one shared helper, which sets them at z 12.5 on a length that ends at z -12.5. Loops that wait
 * on the game are capped in frames, and an assertion after them fails the test if the awaited
 * thing never happened.
 */
using Korvane.Content.Minigames.Swimming;
using Korvane.Game.Minigames.Swimming;

namespace Korvane.Tests.Minigames.Swimming;

/// <summary>The pool's rules: the estimated times at the player's touch, the swipe, the grades and the swimmers' ramps.</summary>
public sealed class SwimmingTests : GameTest
{
    /// <summary>
    /// The start block shared by the swimmers that a test builds. A field initialiser runs before
    /// the base constructor and before StartUp, so spawning this object can rely on neither.
    /// </summary>
    private readonly Transform start = new SceneObject("Start").At(0, 0, 12.5f).Spawn().Transform;

    public SwimmingTests() => StartUp();

    /// <summary>
    /// The place's pill at the top shows only with a place in it: its label is the corner that the large place flies
    /// to after the dive, hidden until it lands, and the pill stood empty beside the starter's "Go!" till then.
    /// </summary>
    [Fact]
    public void The_place_pill_never_stands_empty_from_the_blocks_to_the_first_wall()
    {
        EnterCompetition(SportType.SwimmingFiftyMeters);
        // From the heat's countdown, once the HUD has been set up for it.
        StepUntil(
            () =>
                Services.MinigameService.CurrentHandler
                    is SwimmingMinigameHandler { StateMachine.CurrentState: SwimmingMinigameThreeCommand },
            90
        );
        var place = Scenes.Find<SwimmingHud>()!.positionText;
        // The pill is the label's parent, so it can be active while the label inside it is hidden.
        // That is the state the loop below looks for.
        var pill = place.Transform.Parent!.Object;
        var (shown, frames) = (0, 0);
        // Ends once the pill has been seen for Frame.Rate frames in total, or after 40 times as
        // many frames if it stays away.
        for (; frames < 40 * Frame.Rate && shown < Frame.Rate; frames++)
        {
            Step();
            // Frames with the pill hidden are neither checked nor counted, so the wait before it
            // first shows costs nothing but the cap.
            if (!pill.ActiveInHierarchy)
                continue;
            shown++;
            Assert.True(
                place.Object.ActiveInHierarchy && place.DisplayText.Text.Length > 0,
                $"an empty place pill {frames} frames in"
            );
        }
        // Without this count a pill that never came up would pass, since the check in the loop
        // would never have run.
        Assert.Equal(Frame.Rate, shown);
    }

    /// <summary>
    /// At the gun the dive's mash closes, and its hint goes at once: "Click or press Space!" once stayed up over the
    /// dive's grade, asking for taps that no longer counted. The grade stays, until the swimmer surfaces.
    /// </summary>
    [Fact]
    public void The_tap_hint_goes_when_the_dives_mash_closes_and_leaves_the_dives_grade()
    {
        EnterCompetition(SportType.SwimmingFiftyMeters);
        StepUntil(() => Scenes.Find<SwimmingHud>() is { IsMashOpen: true }, 90);
        var hud = Scenes.Find<SwimmingHud>()!;
        for (var frame = 0; hud.IsMashOpen && frame < 10 * Frame.Rate; frame++)
        {
            // The key is down on frames 0, 8, 16 and so on and up on the seven between, so the
            // mash gets separate taps rather than one held key.
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: frame % 8 == 0));
            Step();
        }
        // Tells the mash closing apart from the loop running out of frames; the checks below mean
        // nothing while it is still open.
        Assert.False(hud.IsMashOpen, "the dive's mash never closed");

        // The hint has a single frame after the mash closes in which to go.
        Step();
        Assert.False(hud.tapPrompt.IsShowing, "the tap hint still up after the gun");
        // The alpha must be 0 already on that frame, so a hint that is flagged as gone but still
        // fading out fails here.
        Assert.Equal(0, hud.tapPrompt.tapPromptCanvasGroup.Alpha);
        Assert.True(hud.mashResult.Object.ActiveInHierarchy, "no grade for the dive");
    }

    /// <summary>
    /// The place tag rides steady over the player's swimmer, as the other races' tags do: across the lane it keeps
    /// still from frame to frame through the strokes, where over the head it swung with each arm, and along the lane
    /// it keeps up with the swimmer from the dive on rather than trailing behind.
    /// </summary>
    [Fact]
    public void The_place_tag_holds_steady_over_the_swimmer_through_the_first_length()
    {
        EnterCompetition(SportType.SwimmingFiftyMeters);
        StepUntil(
            () =>
                Services.MinigameService.CurrentHandler
                    is SwimmingMinigameHandler { PlayerSwimmer.placeTag.ActiveInHierarchy: true },
            120
        );
        var swimmer = ((SwimmingMinigameHandler)Services.MinigameService.CurrentHandler!).PlayerSwimmer!;
        var tag = swimmer.placeTag!.Transform;
        var (frames, widest, furthestBehind) = (0, 0f, 0f);
        // The dot product with the swimmer's right gives the tag's signed offset across the lane,
        // free of any movement along it. This first value is what the loop's first frame is
        // compared with.
        var across = Vector3.Dot(tag.Position - swimmer.Transform.Position, swimmer.Transform.Right);
        // Stops at the first wall, because the swimmer's own axes, against which the offsets are
        // measured, turn with it there.
        for (; frames < 4 * Frame.Rate && swimmer.LengthsDone == 0 && tag.Object.ActiveInHierarchy; frames++)
        {
            Step();
            var offset = tag.Position - swimmer.Transform.Position;
            var now = Vector3.Dot(offset, swimmer.Transform.Right);
            // Measures the step from one frame to the next and not the distance from the first
            // offset: a jerk shows up, while a slow drift would not.
            widest = MathF.Max(widest, MathF.Abs(now - across));
            across = now;
            // Negated so that a tag behind the swimmer counts as positive. One that runs ahead
            // gives a negative number, which the maximum, starting from 0, ignores.
            furthestBehind = MathF.Max(furthestBehind, -Vector3.Dot(offset, swimmer.Transform.Forward));
        }
        // Both maxima start at 0 and would pass on a tag that vanished at once, so more than
        // Frame.Rate frames must have been measured.
        Assert.True(frames > Frame.Rate, $"the tag showed only {frames} frames of the first length");
        Assert.True(widest < 0.01f, $"the tag stepped {widest:0.000} m across the lane in a frame");
        Assert.True(furthestBehind < 0.1f, $"the tag trailed {furthestBehind:0.00} m behind the swimmer's hips");
    }

    /// <summary>
    /// The tag gives way to the large place while it shows, and once the place has landed in its pill it reads whole
    /// from the first stroke, where it used to fade back in over the first swipes.
    /// </summary>
    [Fact]
    public void The_place_tag_reads_whole_from_the_first_stroke_after_the_place_lands()
    {
        EnterCompetition(SportType.SwimmingFiftyMeters);
        // A function and not a value, as it is asked again on each poll: until the swimming
        // handler and its swimmer exist it gives null, and the wait goes on.
        var swimmer = () => (Services.MinigameService.CurrentHandler as SwimmingMinigameHandler)?.PlayerSwimmer;
        // Off the blocks, the large place shows over the pool; then it flies to its pill.
        StepUntil(() => swimmer()?.placeTag?.ActiveInHierarchy == true, 120);
        // The pill is found through the animator's target, the place that the large number flies
        // to, so its turning active marks the landing.
        var (tag, pill) = (swimmer()!.placeTag!, Scenes.Find<SwimmingHud>()!.positionAnimator.targetTransform.Object);
        StepUntil(() => pill.ActiveInHierarchy, 10);
        for (var frame = 0; frame < 10; frame++)
        {
            // Checked before the step, so frame 0 is the very frame on which the wait saw the
            // pill, and a fade-in of even a few frames would fail.
            Assert.True(tag.ActiveInHierarchy, $"no place tag {frame} frames after the place landed");
            Assert.Equal(1, tag.Get<CanvasGroup>()!.Alpha, 2);
            Step();
        }
    }

    /// <summary>
    /// Each time is the clock plus the distance left over the speed: 60 + 10 / 2 = 65 in the first
    /// row, where the pace of 1.5 plays no part. With neither speed nor pace the 10 left take 100,
    /// as if swum at 0.1. With nothing left, or less than nothing, the gap is 0.01.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Estimates =>
        new()
        {
            // Left, speed, pace, clock: the time.
            { 10, 2, 1.5f, 60, 65 },
            // Stopped at a wall, or not yet off the block: the profile's pace.
            { 10, 0, 2, 60, 65 },
            // No pace at all still gives a finite time, behind the player's.
            { 10, 0, 0, 60, 160 },
            // Already at the wall as the player touches: just behind.
            { 0, 2, 2, 60, 60.01f },
            { -0.3f, 2, 2, 60, 60.01f },
        };

    [Theory]
    [MemberData(nameof(Estimates))]
    public void A_swimmer_still_in_the_water_gets_a_finite_time_behind_the_players(
        float left,
        float speed,
        float pace,
        float clock,
        float expected
    )
    {
        // The same clock fills both of the last two arguments, so these rows cover only the case
        // where the two are equal.
        var time = SwimmingMinigameHandler.EstimatedTime(left, speed, pace, clock, clock);
        Assert.True(float.IsFinite(time));
        Assert.Equal(expected, time, 3);
        // Strictly later, so that a swimmer level with the player at the touch cannot share the
        // player's time.
        Assert.True(time > clock);
    }

    [Fact]
    public void An_opponent_timed_at_the_players_touch_keeps_that_time_when_it_touches_in_the_same_frame()
    {
        // The function gives 0 for everyone, so it cannot tell the two swimmers apart, and the
        // order asserted at the end has to come from what was recorded.
        var standings = new RaceStandings(_ => 0);
        var player = Swimmer(isPlayer: true);
        var turning = Swimmer(isPlayer: false, new SwimmingAiData { raceSpeed = 2 });
        // From z 12.5 to -7.5 is 20 m, which leaves 30 of the race's 50.
        turning.Transform.Position = new(0, 0, -7.5f);

        Assert.True(SwimmingMinigameHandler.RecordTouch(standings, player, 30));
        // The player is in the list too, but has a time already; the later check for 30 shows that
        // the estimate leaves it alone.
        SwimmingMinigameHandler.EstimateTheRest(standings, [player, turning], 50, 30, 1.6f, 30);
        var estimate = turning.Data.Score.CurrentTotalScore;
        Assert.True(float.IsFinite(estimate) && estimate > 30, $"an estimate behind the player, not {estimate}");
        // The divisor is the profile's raceSpeed of 2 and not the 1.6 passed above: with 20 m
        // swum, 30 + 30 / 2 = 45.
        Assert.Equal(30 + (50 - turning.GetDistanceTravelled()) / 2, estimate, 3);

        // False means that no new time was taken: the swimmer was already timed by the estimate,
        // and its real touch at 30 would otherwise have tied it with the player.
        Assert.False(SwimmingMinigameHandler.RecordTouch(standings, turning, 30));
        Assert.Equal(estimate, turning.Data.Score.CurrentTotalScore);
        Assert.Equal(30, player.Data.Score.CurrentTotalScore);
        Assert.True(standings.HasFinished(turning) && standings.Compare(player, turning) < 0);
    }

    [Fact]
    public void Every_heat_draws_its_opponents_within_its_table_anew_each_race_and_a_seed_repeats_them()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<SwimmingMinigameData>();
        foreach (var heat in data.SportEventsData.Values.SelectMany(sportEvent => sportEvent.RoundsData))
        {
            var paces = heat.AisData.Select(profile => profile.raceSpeed).ToList();
            var starts = heat.AisData.Select(profile => profile.secondsForStartRace).ToList();
            // A fixed seed makes the run repeatable. The one form serves all 20 draws, so its
            // random sequence moves on from field to field.
            var form = new RivalForm(new Random(paces.Count));
            var fields = Enumerable
                .Range(0, 20)
                .Select(_ => SwimmingMinigameHandler.DrawProfiles(heat.AisData, 7, form))
                .ToList();

            Assert.All(
                fields.SelectMany(field => field),
                profile =>
                {
                    // The pace has no allowance beyond the table's own slowest and fastest, unlike
                    // the reaction below.
                    Assert.InRange(profile.raceSpeed, paces.Min(), paces.Max());
                    // The table's reactions, give or take the day's.
                    Assert.InRange(
                        profile.secondsForStartRace,
                        starts.Min() - RaceProfiles.ReactionSpread,
                        starts.Max() + RaceProfiles.ReactionSpread
                    );
                }
            );
            // A field is reduced to its paces in lane order, so the same rivals in other lanes
            // count as a different field.
            var orders = fields.Select(field => string.Join(' ', field.Select(profile => profile.raceSpeed))).ToList();
            Assert.True(
                orders.Distinct().Count() >= 18,
                $"only {orders.Distinct().Count()} different fields in 20 heats"
            );
            // Looks at which place in the field holds the fastest profile: over the 20 draws at
            // least four different ones must.
            Assert.True(
                fields
                    .Select(field => Array.IndexOf(field, field.MaxBy(profile => profile.raceSpeed)))
                    .Distinct()
                    .Count() > 3,
                "the same lanes lead heat after heat"
            );
        }

        // Builds a new form and generator on each call, so equal seeds start from the same state.
        // Sharing one form here would make the second draw differ.
        SwimmingAiData[] Draw(int seed) =>
            SwimmingMinigameHandler.DrawProfiles(
                data.GetRoundsData(SportEventType.Pro)[0].AisData,
                7,
                new RivalForm(new Random(seed))
            );
        Assert.Equal(Draw(4).Select(profile => profile.raceSpeed), Draw(4).Select(profile => profile.raceSpeed));
        // An empty table gives an empty field, although seven opponents are asked for.
        Assert.Empty(SwimmingMinigameHandler.DrawProfiles([], 7, new RivalForm(new Random(1))));
    }

    [Fact]
    public void A_heat_is_named_by_how_many_heats_are_left_so_the_last_is_always_the_final()
    {
        string[] Names(int heats) => [.. Enumerable.Range(0, heats).Select(heat => SwimmingHud.HeatName(heats, heat))];

        // Names count back from the end: heat 0 is a semi-final when there are two heats, but a
        // qualifier when there are three.
        Assert.Equal([LocID.Minigames__All_Semi_Finals_Word, LocID.Minigames__All_Finals_Word], Names(2));
        Assert.Equal(
            [
                LocID.Minigames__All_Qualifying_Word,
                LocID.Minigames__All_Semi_Finals_Word,
                LocID.Minigames__All_Finals_Word,
            ],
            Names(3)
        );
    }

    [Fact]
    public void The_wall_counts_only_beyond_the_lane_and_the_distance_adds_up_the_lengths()
    {
        var swimmer = Swimmer(isPlayer: false);
        // Exactly on the lane's end is not yet a touch; the swimmer has to be past it.
        swimmer.Transform.Position = new(0, 0, -12.5f);
        Assert.False(swimmer.HasReachedWall);
        swimmer.Transform.Position = new(0, 0, -12.6f);
        Assert.True(swimmer.HasReachedWall);
        // Turns the swimmer round, so the wall it is tested against from here on is the one at z
        // 12.5.
        swimmer.OnWallReached();
        Assert.False(swimmer.IsGoingForward);
        swimmer.Transform.Position = new(0, 0, 12.6f);
        Assert.True(swimmer.HasReachedWall);
        // Two lengths of 25 and the 0.1 overshot at each wall make 50.2, so the distance is not
        // rounded to whole lengths.
        Assert.Equal(50.2f, swimmer.GetDistanceTravelled(), 2);
    }

    /// <summary>
    /// Each limit belongs to the better grade: 0.66 is already perfect and 0.33 already good, and a
    /// hundredth less drops a grade.
    /// </summary>
    public static TheoryData<float, string> Grades =>
        new()
        {
            { 0.66f, nameof(GenericResults.Perfect) },
            { 0.65f, nameof(GenericResults.Good) },
            { 0.33f, nameof(GenericResults.Good) },
            { 0.32f, nameof(GenericResults.Fail) },
        };

    [Theory]
    [MemberData(nameof(Grades))]
    public void A_push_off_is_graded_by_the_fill_it_was_taken_at(float fill, string grade) =>
        Assert.Equal(Enum.Parse<GenericResults>(grade), SwimmingHud.Grade(fill, 0.33f, 0.66f));

    [Fact]
    public void A_swipe_counts_long_enough_and_within_the_tolerance_and_a_key_only_along_the_arrow()
    {
        var pattern = new PatternContainer([]) { TargetVector = 200 * Vector2.UnitY };
        // 25 degrees in radians, for a swipe that leans that far from straight up.
        var off = 25 * MathF.PI / 180;
        pattern.Setup(0, Vector2.Zero);
        pattern.OnFingerMove(250 * new Vector2(MathF.Sin(off), MathF.Cos(off)));
        // 25 degrees is outside a tolerance of 20 but inside the 30 that it becomes when widened
        // by half, and 250 is longer than the 200 asked for.
        Assert.True(pattern.IsAngleValid(20 * 1.5f) && pattern.IsMagnitudeValid());
        // Straight along the arrow but too short. The move replaces the one before: added together
        // the two would be about 391 long and would count.
        pattern.OnFingerMove(150 * Vector2.UnitY);
        Assert.True(pattern.IsAngleValid(30) && !pattern.IsMagnitudeValid());

        pattern.TargetVector = new(200, 0);
        Assert.True(pattern.IsValidDirection(Vector2.UnitX));
        // A diagonal is 45 degrees off the arrow, which a key may not be, however lenient a
        // swipe's angle is.
        Assert.False(pattern.IsValidDirection(Vector2.Normalize(Vector2.One)));
        Assert.False(pattern.IsValidDirection(-Vector2.UnitX));
    }

    [Fact]
    public void Each_length_takes_its_angle_in_turn_and_whole_turns_are_across()
    {
        var heat = new SwimmingRoundData { TargetAngles = [0, 180], TargetMagnitude = 200 };
        // The index wraps round the list, so lengths beyond its end start again from the first
        // angle.
        Assert.Equal([0f, 180f, 0f, 180f, 0f], Enumerable.Range(0, 5).Select(heat.GetAngleForIndex));
        // With a single angle any index gives it, here 3. The vector is the magnitude along that
        // angle, and 90 degrees points up.
        var up = new SwimmingRoundData { TargetAngles = [90], TargetMagnitude = 200 }.GetTargetVector(3);
        Assert.Equal(0, up.X, 3);
        Assert.Equal(200, up.Y, 3);
        Assert.All([0f, 180f, 360f, -180f], angle => Assert.True(SwimmingHud.IsAngleHorizontal(angle)));
        Assert.All([90f, 270f, 45f], angle => Assert.False(SwimmingHud.IsAngleHorizontal(angle)));
    }

    [Fact]
    public void An_opponent_ramps_to_its_pace_and_a_swimmer_turns_the_short_way_onto_its_lane()
    {
        // A quarter of the way through the ramp gives a quarter of the change: 1 + (2 - 1) * 1 /
        // 4.
        Assert.Equal(1.25f, SwimmingAthleteRaceState.RampedSpeed(1, 2, 1, 4), 3);
        // Past the ramp's end, 5 of 4, the speed holds at the target and does not run on to 2.25.
        Assert.Equal(2, SwimmingAthleteRaceState.RampedSpeed(1, 2, 5, 4), 3);
        // From 300 towards 90 it goes up through 360, not back down through 180.
        Assert.True(SwimmingAthleteController.StepYaw(300, 90, 0.1f) > 300);
        // The whole step ends on 450, which is 90 plus a full turn: the yaw is not wrapped back
        // below 360.
        Assert.Equal(450, SwimmingAthleteController.StepYaw(300, 90, 1), 3);
    }

    [Fact]
    public void The_tables_fit_the_pool_and_a_table_that_would_hang_or_lock_the_keys_out_is_named()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<SwimmingMinigameData>();
        Assert.Empty(SwimmingDataLimits.FindProblems(data, SwimmingVenue.LaneLength));

        // Breaks several limits at once but borrows the athlete stats from the real tables, which
        // were just found to have no problems.
        var faulty = new SwimmingMinigameData
        {
            PoolLengths = 4,
            TimingData = new() { setDuration = 1.5f, goDelay = 1.2f },
            DiveDownwardSpeed = 4,
            SwimmingAthleteStats = data.SwimmingAthleteStats,
            SportEventsData =
            {
                [SportEventType.Amateur] = new SwimmingEventData
                {
                    RoundsData =
                    [
                        new()
                        {
                            // 45 degrees lies between the arrow keys, so no key press could match
                            // it. The round also lists no opponents.
                            TargetAngles = [45],
                            TargetMagnitude = 100,
                            AngleTolerance = 20,
                            DecelerationRate = 1,
                        },
                    ],
                },
            },
        };
        // Joined into one text, so the order of the problems does not matter, but the search has
        // to report them all and not stop at the first.
        var problems = string.Join("\n", SwimmingDataLimits.FindProblems(faulty, SwimmingVenue.LaneLength));
        foreach (
            var named in (string[])
                ["poolLengths", "no dive mash", "turned to its lane", "no opponents", "no key", "fades in no time"]
        )
            Assert.Contains(named, problems);
    }

    /// <summary>
    /// Makes a swimmer from the game's own template without a heat around it. The record, its score
    /// and the start are in place before Initialize, and the profile follows it. Without a profile
    /// SetupAi is skipped, as for the player.
    /// </summary>
    private SwimmingAthleteController Swimmer(bool isPlayer, SwimmingAiData? profile = null)
    {
        var swimmer = Assets.Load<Template>(SwimmerTemplate.Address).Instantiate().Require<SwimmingAthleteController>();
        var record = new AthleteControllerData();
        record.Initialize(0, isPlayer, CountryCode.None, isPlayer ? "Player" : "Rival", false);
        record.Score = new QualificationScore();
        swimmer.Data = record;
        swimmer.StartPosition = start;
        swimmer.Initialize(new(new(0, 0, 12.5f), new(0, 0, -12.5f), [], [], 4, 0, 0, 0, 2));
        if (profile is not null)
            swimmer.SetupAi(profile);
        // Placed last, back at the start and turned half round, so a test that needs another
        // position sets it after this returns.
        swimmer.Transform.SetPositionAndRotation(new(0, 0, 12.5f), Quaternion.Euler(0, 180, 0));
        return swimmer;
    }
}
