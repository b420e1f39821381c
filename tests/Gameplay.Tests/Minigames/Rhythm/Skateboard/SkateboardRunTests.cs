using Korvane.Core.Timelines;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Tests.Minigames.Rhythm.Skateboard;

/// <summary>The real skateboarding competition: its runs, their slow motion, and the curves traced in them.</summary>
public sealed class SkateboardRunTests : GameTest
{
    public SkateboardRunTests()
    {
        StartUp();
        EnterCompetition(SportType.Skateboard);
        StepUntil(
            () =>
            {
                if (Handler?.StateMachine.CurrentState?.GetType().Name is { } state && statesOfFirstRun[^1] != state)
                    statesOfFirstRun.Add(state);
                return Handler?.Hud?.CurrentPattern is not null;
            },
            90
        );
    }

    private readonly List<string> statesOfFirstRun = [""];

    private static SkateboardMinigameHandler Handler =>
        (Services.MinigameService.CurrentHandler as SkateboardMinigameHandler)!;
    private static SkateboardingHud Hud => Handler.Hud!;
    private static SkateboardPatternController Pattern => Hud.CurrentPattern!;

    private static SkateboardMinigameData Data =>
        MainDatabase.Instance.SportsDatabase.GetMinigameData<SkateboardMinigameData>();

    [Fact]
    public void The_tables_meet_the_limits_of_the_flow_for_every_event()
    {
        Assert.Empty(SkateboardDataLimits.FindProblems(Data, Data.skateboardAthleteStats.MaxLevel));
        Assert.Equal(Enum.GetValues<SportEventType>(), Data.SportEventsData.Keys.Order());
    }

    /// <summary>The round's fade-in leads to the count-in, and the first run starts only once go is given.</summary>
    [Fact]
    public void A_round_counts_in_before_its_first_run()
    {
        Assert.Equal(["", nameof(SkateboardPrepare), nameof(SkateboardRunInProgress)], statesOfFirstRun);
    }

    [Fact]
    public void A_curve_traced_along_its_length_scores_in_full()
    {
        var score = Hud.Score;
        Trace(Pattern, to: 1);

        Assert.False(Pattern?.IsPatternActive ?? false);
        Assert.True(Hud.Score > score, $"the score to rise from {score}, not to stay at {Hud.Score}");
    }

    [Fact]
    public void A_stroke_starts_within_its_tolerance_of_the_point_reached_and_not_beyond()
    {
        var pattern = Pattern;
        var start = pattern.ProximityPoints[0].position;
        var away = Away(pattern, 0);

        pattern.HandleLocalPointer(start + away * 76);
        Assert.False(pattern.IsDrawing);
        // 75 units, less the rounding of a unit vector.
        pattern.HandleLocalPointer(start + away * 74.99f);
        Assert.True(pattern.IsDrawing);

        // Lifted half-way, a finger must start again near where the curve was reached, not at its start.
        pattern.OnPointerEnd(-1);
        pattern.OnPointerBegin(7, pattern.ScreenPointAt(0));
        for (var share = 0f; share <= 0.5f; share += 0.02f)
            pattern.OnPointerMoved(7, pattern.ScreenPointAt(share));
        pattern.OnPointerEnd(7);
        var reached = pattern.TracedShare;
        Assert.InRange(reached, 0.4f, 0.6f);

        pattern.OnPointerBegin(8, pattern.ScreenPointAt(0));
        Assert.False(pattern.IsDrawing);
        pattern.OnPointerEnd(8);
        pattern.OnPointerBegin(9, pattern.ScreenPointAt(reached));
        Assert.True(pattern.IsDrawing);
    }

    [Fact]
    public void A_jump_of_more_than_its_limit_along_the_curve_is_ignored_and_the_next_near_move_is_taken()
    {
        var pattern = Pattern;
        Trace(pattern, to: 0.1f);
        var reached = pattern.TracedShare * pattern.PatternLength;
        var far = pattern.ProximityPoints.First(point => point.lengthAtPoint > reached + 201);

        pattern.HandleLocalPointer(far.position);
        Assert.Equal(reached, pattern.TracedShare * pattern.PatternLength, 1);

        var near = pattern.ProximityPoints.First(point => point.lengthAtPoint > reached + 40);
        pattern.HandleLocalPointer(near.position);
        Assert.True(pattern.TracedShare * pattern.PatternLength > reached);
    }

    /// <summary>The arrows along a curve were drawn half a turn out, pointing from its end back to its start.</summary>
    [Fact]
    public void Every_arrow_on_a_curve_points_on_from_its_start_toward_its_end()
    {
        var pattern = Pattern;
        var frame = pattern.splineRectTransform;
        Vector2 Screen(Vector2 local) => UISpace.WorldToScreen(frame.TransformPoint(new Vector3(local, 0)));
        var points = pattern.ProximityPoints;
        var arrows = pattern.splineArrows.Where(arrow => arrow.ActiveSelf).ToArray();
        Assert.NotEmpty(arrows);

        foreach (var arrow in arrows)
        {
            var rect = (RectTransform)arrow.Transform;
            var centre = UISpace.WorldToScreen(rect.TransformPoint(new Vector3(rect.Rect.Center, 0)));
            var tip = UISpace.WorldToScreen(
                rect.TransformPoint(new Vector3(rect.Rect.Center + TipSide(arrow, rect), 0))
            );
            var nearest = Enumerable
                .Range(0, points.Count - 1)
                .MinBy(i => Vector2.Distance(Screen(points[i].position), centre));
            var way = Vector2.Normalize(Screen(points[nearest + 1].position) - Screen(points[nearest].position));
            var pointing = Vector2.Normalize(tip - centre);

            Assert.True(
                Vector2.Dot(way, pointing) > 0.95f,
                $"{arrow.Name} at {centre} to point along {way}, not {pointing}"
            );
        }
    }

    /// <summary>
    /// The way an arrow's picture points, in its own frame: from the weight of its painted pixels toward the middle of
    /// their bounds, which for a wedge lies toward its tip.
    /// </summary>
    private static Vector2 TipSide(SceneObject arrow, RectTransform rect)
    {
        const int Side = 64;
        using var bitmap = new SkiaSharp.SKBitmap(Side, Side);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
            arrow.Get<Image>()!.Sprite!.Paint(canvas, new SkiaSharp.SKRect(0, 0, Side, Side));
        var (sum, count) = (Vector2.Zero, 0);
        var (min, max) = (new Vector2(Side), Vector2.Zero);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            if (bitmap.GetPixel(x, y).Alpha < 128)
                continue;
            // The picture's rows run down; the frame's y runs up.
            var place = new Vector2(x + 0.5f, Side - y - 0.5f);
            (sum, count) = (sum + place, count + 1);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        var side = (min + max) / 2 - sum / count;
        return side / Side * rect.Rect.Size;
    }

    [Fact]
    public void A_curve_that_times_out_scores_nothing_and_reports_once_before_it_fades()
    {
        var pattern = Pattern;
        Assert.True(Hud.ArePatternsActive());
        var (score, fails) = (Hud.Score, Hud.Patterns.Count(each => each.WasActivated && !each.IsPatternActive));
        StepUntil(() => !pattern.Object.ActiveSelf, 30);

        Assert.Equal(Hud.CurrentPattern is not null, Hud.ArePatternsActive());
        Assert.Equal(score, Hud.Score);
        Assert.Equal(GenericResults.Fail, pattern.ScoreData.Result);
        Assert.Equal(fails + 1, Hud.Patterns.Count(each => each.WasActivated && !each.IsPatternActive));
    }

    [Fact]
    public void While_the_game_is_paused_neither_the_curve_s_life_nor_its_fade_goes_on()
    {
        var pattern = Pattern;
        Handler.UpdateMinigamePause(true);
        var (life, alpha, run) = (pattern.TimeActive, pattern.canvasGroup.Alpha, Handler.RunDirector.Time);
        Step(30);
        Assert.Equal((life, alpha, run), (pattern.TimeActive, pattern.canvasGroup.Alpha, Handler.RunDirector.Time));

        Handler.UpdateMinigamePause(false);
        Step(10);
        Assert.True(pattern.TimeActive > life);
    }

    /// <summary>The round's name came from its index, so that an event of other than three rounds had its final wrong.</summary>
    /// <summary>The run's first clip rides the skater along a spline, whose start the handler finds without an error.</summary>
    [Fact]
    public void The_run_knows_where_the_skater_s_spline_starts()
    {
        var start = Handler.GetAthleteParentStartPosition();
        Assert.NotEqual(Vector3.Zero, start);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void The_round_is_named_by_the_rounds_left_before_the_final()
    {
        var rounds = Handler.RoundCount;
        Assert.Equal(
            Services.MinigameService.GetRoundNameID(rounds - Handler.CurrentRoundId - 1),
            Hud.roundName.GetID()
        );
        Assert.NotEqual(LocID.NONE, Hud.roundName.GetID());
    }

    [Fact]
    public void The_window_is_stretched_so_that_the_run_s_curves_fill_it_in_real_time()
    {
        var (start, end) = (Handler.GameplayStartTime, Handler.GameplayEndTime);
        var needed = Handler.GetSequenceDuration(Handler.CurrentRunData.SequenceData);

        Assert.Equal((end - start) / needed, Handler.SlowedTimeScale, 3);
        Assert.Equal((Handler.RunDirector.Time - start) / Handler.SlowedTimeScale, Handler.GameplayTime, 3);
    }

    [Fact]
    public void Tracks_are_bound_in_their_order_and_a_run_without_signals_keeps_none_of_the_run_before()
    {
        new SceneObject().With(new VirtualCamera(), out var first).With(new Animator(), out var firstAnimator);
        new SceneObject().With(new VirtualCamera(), out var second).With(new Animator(), out var secondAnimator);
        var animations = Enumerable.Range(0, 6).Select(_ => new AnimationTrack()).ToArray();
        var splines = Enumerable.Range(0, 3).Select(_ => new PositionOnSplineTrack()).ToArray();
        var muted = new AnimationTrack { Muted = true };
        var timeline = new Timeline([
            splines[0],
            muted,
            .. animations,
            splines[1],
            splines[2],
            new CameraTrack().Shot(0, 1, first).Shot(1, 2, second),
            new Track().Mark(new SignalEmitter(new StartGameplaySignal()) { Time = 0.5f }),
            SlowMotion(),
        ]);
        var director = Handler.RunDirector;
        Hud.StopPatterns();
        Handler.SetupTimeline(new("Test", LocID.NONE, timeline, director));

        Assert.Same(Handler.athletesHolder, director.GetBinding<Transform>(splines[0]));
        Assert.Same(Handler.skateboardParent, director.GetBinding<Transform>(splines[1]));
        Assert.Null(director.GetBinding<Transform>(splines[2]));
        Assert.Null(director.GetBinding<Animator>(muted));
        Assert.Same(Handler.AthleteController.Animator, director.GetBinding<Animator>(animations[0]));
        Assert.Same(
            Handler.AthleteController.IKWeightController.Animator,
            director.GetBinding<Animator>(animations[2])
        );
        Assert.Same(secondAnimator, director.GetBinding<Animator>(animations[5]));
        Assert.Equal((0, 0.5), (Handler.TimelineStartTime, Handler.GameplayStartTime));

        var bare = new Timeline(new AnimationTrack(), SlowMotion());
        Handler.SetupTimeline(new("Bare", LocID.NONE, bare, director));
        Assert.Equal((0, 0), (Handler.TimelineStartTime, Handler.GameplayStartTime));
        _ = firstAnimator;
    }

    private static TimeDilationTrack SlowMotion() =>
        (TimeDilationTrack)new TimeDilationTrack().Add(new TimeDilationAsset { Start = 0.4f, Duration = 1.2f });

    /// <summary>Traces a curve with a finger on it, step by step, to a share of its length.</summary>
    private static void Trace(SkateboardPatternController pattern, float to)
    {
        foreach (var point in pattern.ProximityPoints.Where((_, i) => i % 20 == 0))
        {
            if (point.lengthAtPoint > to * pattern.PatternLength || !pattern.IsPatternActive)
                break;
            pattern.HandleLocalPointer(point.position);
        }
    }

    private static Vector2 PointAt(SkateboardPatternController pattern, float share) =>
        pattern.ProximityPoints.First(point => point.lengthAtPoint >= share * pattern.PatternLength).position;

    /// <summary>Away from the curve at a share of it, across its way.</summary>
    private static Vector2 Away(SkateboardPatternController pattern, int index)
    {
        var (here, next) = (pattern.ProximityPoints[index].position, pattern.ProximityPoints[index + 5].position);
        var way = next - here;
        return new Vector2(-way.Y, way.X) / way.Length();
    }
}
