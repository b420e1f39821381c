using Korvane.Content.Kit.Athletes;
using Korvane.Content.Minigames.Breaking;
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Tests.Minigames.Rhythm.Breaking;

/// <summary>The real breaking competition, from its loading to the end of its battles.</summary>
public sealed class BreakingBattleTests : GameTest
{
    private readonly List<string> stopped = [];
    private readonly List<(string Id, float At)> played = [];

    public BreakingBattleTests()
    {
        StartUp();
        EnterCompetition(SportType.Breaking);
        StepUntil(() => Breaking is { InPerformance: true, Hud.IsPlaying: true }, 60);
        AudioEventBase.OnEventStopped += stopped.Add;
        AudioEventBase.OnEventPlayed += OnPlayed;
    }

    private void OnPlayed(string id, bool loop) => played.Add((id, Frame.UnscaledTime));

    private static BreakingAthleteController Dancer => Handler.PlayerBBoy!;
    private static AthleteFace Face => Dancer.Object.GetInChildren<AthleteFace>()!;
    private static MinigameView Screen => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!;

    private static BreakingMinigameHandler? Breaking =>
        Services.MinigameService.CurrentHandler as BreakingMinigameHandler;
    private static BreakingMinigameHandler Handler => Breaking!;
    private static BreakingHud Hud => Handler.Hud!;

    public override void Dispose()
    {
        AudioEventBase.OnEventStopped -= stopped.Add;
        AudioEventBase.OnEventPlayed -= OnPlayed;
        base.Dispose();
    }

    /// <summary>
    /// Once the song ends the bracket moves on to the next battle: its harder panel must not decide what the result
    /// and the crowd make of the battle just danced.
    /// </summary>
    [Fact]
    public void A_battle_s_result_is_read_against_its_own_panel_and_not_the_next_one()
    {
        var round = Handler.CurrentRoundData;
        var panel = Handler.CurrentJudgeScores.Count;
        var saved = round.judgeScores.ToList();
        try
        {
            round.judgeScores = [saved[0], .. saved.Skip(1).Select(_ => new BreakingJudgeScores { scores = [1000] })];
            Handler.WinMatchCheat();

            Assert.Equal(1, Handler.CurrentMatch);
            Assert.True(Handler.PlayerWonMatch);
            Assert.Equal((Handler.JudgesToWin, panel), Handler.LastBattleJudges);

            StepUntil(() => Won(Hud.playerJudgeBar) + Won(Hud.AiJudgeBar) > 0, 10);
            Assert.Equal(
                (Handler.JudgesToWin, panel - Handler.JudgesToWin),
                (Won(Hud.playerJudgeBar), Won(Hud.AiJudgeBar))
            );
        }
        finally
        {
            round.judgeScores = saved;
        }
    }

    /// <summary>No ramp plays the song at full speed; one that reaches 0 would stop it for good, so it keeps a crawl.</summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0.05f)]
    [InlineData(-1f, 0.05f)]
    public void The_song_s_speed_follows_the_pattern_s_ramp_up_but_never_stops(float? ramp, float speed)
    {
        var pattern = Handler.CurrentPattern;
        var saved = pattern.initialRampUp;
        try
        {
            pattern.initialRampUp = ramp is { } value ? Curve.Constant(value) : new Curve();
            Assert.Equal(speed, Hud.RampUpCurve, 0.0001f);
        }
        finally
        {
            pattern.initialRampUp = saved;
        }
    }

    /// <summary>A flow that waits on the versus card goes on even when another HUD is asked for before the card is up.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_versus_card_calls_back_once_even_when_another_hud_comes_before_it(bool interrupted)
    {
        var view = ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!;
        var calls = 0;
        Handler.ShowQualificationHud(fadeIn: true, () => calls++);
        if (interrupted)
            view.ShowMinigameHud(fadeIn: true, null);
        StepSeconds(3);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Winning_the_round_by_cheat_ends_the_song_as_its_end_would()
    {
        Assert.True(Hud.InputsAllowed);
        Handler.WinRoundCheat();

        Assert.Equal(1, Handler.CurrentRoundId);
        Assert.False(Handler.InPerformance);
        Assert.Contains(nameof(AudioID.MUS_Breaking_Track), stopped);
        Assert.False(Hud.InputsAllowed);
    }

    /// <summary>
    /// The gauge still shows the judges of the battle just won when the next battle is set up: it empties quietly,
    /// instead of a judge-lost sound for each of them as the new battle starts.
    /// </summary>
    [Fact]
    public void The_next_battle_empties_the_gauge_without_a_judge_lost_sound()
    {
        Hud.UpdateScoreGauge(Handler.CurrentJudgeScores[Handler.JudgesToWin - 1]);
        Assert.Equal(Handler.JudgesToWin, Won(Hud.judgeBar));
        Handler.WinMatchCheat();
        played.Clear();
        StepUntil(() => Handler is { CurrentMatch: 1, InPerformance: true, Hud.IsPlaying: true }, 30);

        Assert.Equal(0, Won(Hud.judgeBar));
        Assert.DoesNotContain(played, sound => sound.Id == nameof(AudioID.SFX_Breaking_JudgeLost));
    }

    /// <summary>
    /// The battles won change on the result panel part-way through its hold: at the share of the hold that the data
    /// gives, clamped, so a share above 1 changes them as the hold ends.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(0f, 0f)]
    public void The_battles_won_change_at_their_share_of_the_result_s_hold(float timing, float expected)
    {
        var data = Handler.MinigameData;
        var saved = (data.scoreChangeFade, data.scoreChangeHoldDuration, data.scoreChangeTiming);
        try
        {
            (data.scoreChangeFade, data.scoreChangeHoldDuration, data.scoreChangeTiming) = (0.5f, 1, timing);
            Handler.WinMatchCheat();
            StepUntil(() => Hud.infoUICanvasGroup.Object.ActiveSelf, 10);
            var shown = Frame.UnscaledTime;
            Assert.Equal("0", Hud.playerScoreText.Text);
            StepUntil(() => Hud.playerScoreText.Text == "1", 5);
            var changed = Frame.UnscaledTime - shown;

            Assert.Equal(0.5f + expected, changed, 2.5f / Frame.Rate);
            Assert.Contains(played, sound => sound.Id == nameof(AudioID.SFX_Breaking_PointGiven));
        }
        finally
        {
            (data.scoreChangeFade, data.scoreChangeHoldDuration, data.scoreChangeTiming) = saved;
        }
    }

    [Fact]
    public void The_dancer_walks_on_at_its_speed_and_stops_exactly_on_its_mark_to_idle()
    {
        Hud.Stop();
        Dancer.Stop();
        var mark = Dancer.Transform.Position;
        Dancer.Transform.Position = mark - new Vector3(10, 0, 0);
        Dancer.introWalkSpeed = 5;
        Dancer.PlayIntroWalk(mark);
        var start = Frame.UnscaledTime;
        // The stage's transforms leave a world position a millionth off what was set.
        bool OnMark() => Vector3.Distance(Dancer.Transform.Position, mark) < 1e-4f;
        StepUntil(OnMark, 5);

        Assert.Equal(2, Frame.UnscaledTime - start, 2f / Frame.Rate);
        StepSeconds(1.5f);
        Assert.True(OnMark());
        Assert.True(Dancer.animator.CurrentState().Is(BreakerAnimator.Groove));
    }

    /// <summary>
    /// While a battle's notes come the dancer moves to them: she grooves in her guard until the first result, a miss
    /// as well as a hit, and dances from then on. A lost battle ends in a loss that she gets over before the next
    /// battle's notes: they never come to a dancer still standing in the last one's disappointment.
    /// </summary>
    [Fact]
    public void The_dancer_moves_while_notes_are_due_and_leaves_a_lost_battle_behind()
    {
        var sad = false;
        StepUntil(
            () =>
            {
                sad |= Face.Mood == Mood.Sad;
                return Handler is { CurrentMatch: 1, InPerformance: true, Hud.IsPlaying: true };
            },
            60
        );
        Assert.Equal(1, Handler.AiWins);
        Assert.True(sad, "the missed battle to end in a loss");

        var firstNote = Handler.Nodes[0].GetStartTime();
        var lastNote = Handler.Nodes[^1].GetStartTime();
        var hips = Dancer.Transform.FindDescendant(nameof(Bone.Hips))!;
        var (low, high) = (float.MaxValue, float.MinValue);
        while (Handler.HighwayPosition < lastNote)
        {
            Step();
            var state = Dancer.animator.CurrentState();
            Assert.True(
                Dancer.IsDancing || state.Is(BreakerAnimator.Groove) || state.Is("Settle"),
                $"the dancer to groove or dance at {Handler.HighwayPosition:0.00} s of the song"
            );
            if (Handler.HighwayPosition < firstNote)
                (low, high) = (MathF.Min(low, hips.Position.Y), MathF.Max(high, hips.Position.Y));
            else if (Handler.HighwayPosition > firstNote + Handler.CurrentRoundData.nodeTimingData.failTiming * 2)
                Assert.True(Dancer.IsDancing, "the first note's miss to start the dance");
        }

        Assert.True(high - low > 0.07f, $"the groove to bounce the hips, not {high - low:0.000} m");
    }

    /// <summary>No move of the dance grins: the face keeps to the effort, whatever the notes, and the grin is the win's.</summary>
    [Fact]
    public void No_move_of_the_dance_grins()
    {
        Hud.Stop();
        foreach (var move in Handler.LoadedMoves)
        {
            Dancer.PlayMove(move);
            for (var frame = 0; frame < move.Duration * Frame.Rate; frame++)
            {
                Step();
                Assert.NotEqual(Mood.Joy, Face.Mood);
            }
        }

        Dancer.Stop();
        Dancer.PlayOutroAnim(true);
        StepSeconds(0.5f);
        Assert.Equal(Mood.Joy, Face.Mood);
    }

    /// <summary>A move played to its end asks for the next; one stopped part-way asks for nothing.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_move_ends_by_asking_for_the_next_unless_the_dancer_was_stopped(bool stop, int completions)
    {
        Hud.Stop();
        Dancer.Stop();
        var move = Handler.LoadedMoves[0];
        var completed = 0;
        void OnCompleted() => completed++;
        Dancer.MoveCompleted += OnCompleted;
        try
        {
            Dancer.PlayMove(move);
            StepSeconds(move.Duration / 2);
            if (stop)
                Dancer.Stop();
            StepSeconds(move.Duration / 2 + 0.2f);

            Assert.Equal(completions, completed);
            Assert.Equal(!stop, Dancer.IsDancing);
        }
        finally
        {
            Dancer.MoveCompleted -= OnCompleted;
        }
    }

    [Fact]
    public void A_loss_picks_one_of_the_dancer_s_loss_clips()
    {
        Assert.True(Dancer.loseAnimCount > 1);
        var picked = new HashSet<float>();
        for (var i = 0; i < 40; i++)
        {
            Dancer.PlayOutroAnim(false);
            picked.Add(Dancer.animator.GetFloat(Dancer.loseAnim));
        }

        Assert.All(picked, index => Assert.InRange(index, 0, Dancer.loseAnimCount - 1));
        Assert.True(picked.Count > 1);
    }

    /// <summary>A later round starts with the bracket: its versus card and first battle wait until that is dismissed.</summary>
    [Fact]
    public void The_second_round_waits_for_the_bracket_to_be_dismissed()
    {
        Handler.WinRoundCheat();
        StepSeconds(1);
        Assert.Equal(1, Handler.CurrentRoundId);
        Assert.True(Handler.InRoundIntro);
        Assert.NotNull(Screen.ActiveHud);

        var scoreboard = Screen.ActiveHud;
        StepSeconds(Handler.MinigameData.MatchIntroPanelDisplayTime + 6);
        Assert.True(Handler.InRoundIntro);
        Assert.Same(scoreboard, Screen.ActiveHud);
        Assert.False(Hud.IsPlaying);

        MessageRelay.Dispatch(MinigameUIEvents.ScoreboardDismissed);
        StepUntil(() => Screen.ActiveHud != scoreboard, 5);
        StepUntil(() => Handler is { InPerformance: true, Hud.IsPlaying: true }, 20);
        Assert.Equal(0, Handler.CurrentMatch);
    }

    /// <summary>The lane's right end is rounded and its clipping square: a note shows only once it is clear of that end.</summary>
    [Fact]
    public void No_note_shows_in_the_lane_s_rounded_end()
    {
        var lane = (RectTransform)Hud.highway.Transform;
        var seen = 0;
        for (var frame = 0; frame < 3 * Frame.Rate; frame++)
        {
            Step();
            var world = lane.WorldRect;
            var radius = world.Height / 2;
            foreach (var note in Hud.highway.Nodes.OfType<BreakingNodeVisual>())
            {
                var fromEnd = world.XMax - note.Transform.Position.X;
                var half = world.Width / lane.Rect.Width * BreakingNotes.Size / 2;
                if (note.entryGroup!.Alpha > 0)
                {
                    seen++;
                    Assert.True(fromEnd - half >= radius - 0.01f, $"a note shows {fromEnd} from the lane's end");
                }
            }
        }

        Assert.True(seen > 0);
    }

    /// <summary>
    /// Every battle passes through its count-in: after the banner, ready, set and go, and the song starts only at go,
    /// so that no note reaches the ring before the directions count.
    /// </summary>
    [Fact]
    public void The_next_battle_counts_in_with_ready_set_go_before_its_song_starts()
    {
        var states = new List<string>();
        var commands = new List<MinigameEvents>();
        var listener = new CommandListener(commands);
        MessageRelay.Register(listener, typeof(MinigameEvents));
        try
        {
            Handler.WinMatchCheat();
            StepUntil(
                () =>
                {
                    var state = Handler.StateMachine.CurrentState?.GetType().Name ?? "";
                    if (states.Count == 0 || states[^1] != state)
                        states.Add(state);
                    if (state == nameof(BreakingPrepare))
                        Assert.False(Hud.IsPlaying && commands.Count < 3, "the song started before go");
                    return states.Count > 1 && Handler is { CurrentMatch: 1, InPerformance: true };
                },
                30
            );
        }
        finally
        {
            MessageRelay.UnregisterFromAll(listener);
        }

        Assert.Equal([nameof(BreakingPerformance), nameof(BreakingPrepare), nameof(BreakingPerformance)], states);
        Assert.Equal([MinigameEvents.CommandReady, MinigameEvents.CommandSet, MinigameEvents.CommandGo], commands);
        Assert.True(Hud.IsPlaying);
        Assert.True(Hud.InputsAllowed);
    }

    /// <summary>
    /// The result panel empties the banner's words; the next battle's banner must say again how many judges it needs,
    /// not swing in blank.
    /// </summary>
    [Fact]
    public void The_next_battle_s_banner_says_how_many_judges_it_needs()
    {
        Handler.WinMatchCheat();
        StepUntil(() => Hud.infoUICanvasGroup.Object.ActiveSelf, 10);
        Assert.Equal("", Hud.judgeScoreText.DisplayText.Text);
        StepUntil(() => Handler is { CurrentMatch: 1, Hud.ScoreAnimCallback: not null }, 30);

        var expected = Localization
            .GetText(LocID.Minigames__Breaking_Win_Condition)
            .Replace("{0}", $"{Handler.JudgesToWin}", StringComparison.Ordinal);
        Assert.Equal(expected, Hud.judgeScoreText.DisplayText.Text);
    }

    /// <summary>Each battle's opponent dances a score of its own, within the round's range, and the panel follows it.</summary>
    [Fact]
    public void Each_battle_draws_the_opponent_s_dance_and_its_panel_follows()
    {
        var round = Handler.CurrentRoundData;
        var drawn = new List<float>();
        for (var battle = 0; battle < 12; battle++)
        {
            Handler.SetupMatch();
            drawn.Add(Handler.RivalScore);
            Assert.Equal(
                BreakingMinigameHandler.Panel(
                    round.judgeScores[Handler.CurrentMatch].scores,
                    Handler.RivalScore,
                    round.aiData
                ),
                Handler.CurrentJudgeScores
            );
        }

        Assert.All(drawn, score => Assert.InRange(score, round.aiData.minScore, round.aiData.maxScore));
        Assert.True(drawn.Distinct().Count() > 10, string.Join(", ", drawn));
    }

    private sealed class CommandListener(List<MinigameEvents> heard) : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data)
        {
            if (message is MinigameEvents.CommandReady or MinigameEvents.CommandSet or MinigameEvents.CommandGo)
                heard.Add((MinigameEvents)message);
        }
    }

    /// <summary>
    /// A scored note pops and leaves the ring along the lane sports' hit path as it fades, and its word bubbles up over
    /// the lane by the span its bubble gives.
    /// </summary>
    [Fact]
    public void A_scored_note_rises_from_the_ring_as_it_fades_and_its_word_bubbles_up()
    {
        var lane = Hud.highway;
        var note = (BreakingNodeVisual)lane.Nodes[0];
        var path = note.HitPath!;
        var words = (RectTransform)lane.ResultText.Transform;
        var bubble = lane.ResultText.Get<RhythmBubbleController>()!.bubbleData;
        StepUntil(() => Handler.HighwayPosition >= note.Node.GetStartTime() - 0.01f, 10);
        Handler.HitTrack((BreakingHitType)(int)note.Node.BreakingType);

        Assert.Same(lane.HitNodeParent, note.Transform.Parent);
        var (from, shown) = (note.Transform.LocalPosition, words.AnchoredPosition);
        StepSeconds(Hud.textFadeOutTime + 0.1f);

        Assert.False(note.Object.ActiveSelf);
        Assert.Equal(from + new Vector3(path.At(1), 0), note.Transform.LocalPosition);
        Assert.True(path.At(1).Y > 0, "the scored note to rise");
        Assert.Equal(bubble.endPosition - bubble.startPosition, words.AnchoredPosition.Y - shown.Y, 0.01f);
        Assert.Equal(shown.X, words.AnchoredPosition.X, 0.01f);
    }

    /// <summary>The judges won, one for each threshold that the score reaches.</summary>
    private static int Won(BreakingJudgeBar bar) => bar.Judges.Count(judge => judge.JudgeIsWon);
}
