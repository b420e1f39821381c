/*
 * Tests gymnastics scoring at two levels. The class stands in for the sport as IFigureScoring: it
 * supplies the round and collects the scores and previews that a GymnasticsRhythmHandler reports.
 * Figure loads the notes and At moves the song to a time and may then hit, so times within a
 * figure have to be given in rising order. The remaining tests call the static rules of
 * GymnasticsMinigameHandler directly for the kept score, landing, speed and rivals.
 */
using Korvane.Game.Minigames.Gymnastics;
using static Korvane.Tests.Minigames.Rhythm.Gymnastics.FreeTapNoteTests;

namespace Korvane.Tests.Minigames.Rhythm.Gymnastics;

/// <summary>How a figure's notes score, count and show, and how a figure's score picks its landing.</summary>
public sealed class GymnasticsScoringTests : GameTest, IFigureScoring
{
    private readonly List<float> scores = [];
    private readonly List<float> previews = [];
    private readonly GymnasticsRhythmHandler rhythm;
    /// <summary>
    /// The two empty figures matter by their count, which halves the round's maximum of 100. The
    /// release range of 0.15 is how long before its end a hold may be let go at no cost.
    /// </summary>
    private readonly GymnasticsRoundData round = new()
    {
        figures = [new(), new()],
        nodeTimingData = new()
        {
            perfectTiming = 0.05f,
            goodTiming = 0.1f,
            failTiming = 0.2f,
            longNodeReleaseRange = 0.15f,
        },
    };

    /// <summary>
    /// The gymnastics sounds are loaded before any note is played, and the timing ranges are made
    /// before the first figure, with a factor of 1 so that the windows stay as written above.
    /// </summary>
    public GymnasticsScoringTests()
    {
        StartUp();
        Run(AudioManager.Instance.LoadContext(AudioContextID.Minigame_Gymnastics));
        StepUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Minigame_Gymnastics));
        rhythm = new GymnasticsRhythmHandler(this);
        rhythm.CreateRanges(round.nodeTimingData, 1);
    }

    GymnasticsRoundData IFigureScoring.CurrentRoundData => round;
    GymnasticsStats IFigureScoring.GymnasticsStats { get; } = new();

    void IFigureScoring.OnNewResult(float score) => scores.Add(score);

    void IFigureScoring.PreviewNewScore(float additionalScore) => previews.Add(additionalScore);

    void IFigureScoring.OnPatternEnded() { }

    /// <summary>Four entries in a round of two figures: an eighth of 100 for each note.</summary>
    private void Figure(params FreeTapNodeData[] notes) =>
        rhythm.SetupFigure(
            new GymnasticsFigure
            {
                pattern = new FreeTapPatternData { duration = 10, nodes = [.. notes] },
            }
        );

    /// <summary>
    /// Update takes a step rather than a position, so the current position is subtracted. The song
    /// moves first and the hit follows, which judges the hit at the time given.
    /// </summary>
    private void At(float position, RhythmHitType? hit = null)
    {
        rhythm.RhythmController!.Update(position - rhythm.RhythmController.Position);
        if (hit is { } type)
            rhythm.Hit(type);
    }

    [Theory]
    [InlineData(1.02f, 12.5f)]
    [InlineData(1.08f, 11.25f)]
    [InlineData(1.15f, -6.25f)]
    public void A_note_scores_its_share_of_the_round_by_its_result(float tappedAt, float score)
    {
        // The "Slide" makes no note but still counts as an entry, so a share is 100 / 2 / 4 =
        // 12.5. Good earns 0.9 of it, 11.25, and a fail costs half of it, -6.25.
        Figure(Note("Tap", 1), Note("Tap", 2), Note("Tap", 3), Note("Slide", 4));
        At(tappedAt, RhythmHitType.Tap);
        Assert.Equal(score, Assert.Single(scores), 3);
    }

    [Fact]
    public void A_tap_outside_every_window_a_release_with_no_hold_and_a_hit_after_the_last_note_count_for_nothing()
    {
        Figure(Note("Tap", 1), Note("Tap", 2), Note("Tap", 3), Note("Tap", 4));
        // Half a second early is beyond the Fail window of 0.2, so the tap is ignored and the
        // first note stays open for its tap at 1.
        At(0.5f, RhythmHitType.Tap);
        At(0.6f, RhythmHitType.Release);
        Assert.Empty(scores);
        foreach (var time in (ReadOnlySpan<float>)[1, 2, 3, 4])
            At(time, RhythmHitType.Tap);
        At(4.5f, RhythmHitType.Tap);
        Assert.Equal((4, 4), (scores.Count, rhythm.PerfectTapCount));
    }

    [Fact]
    public void An_early_release_shows_a_fail_scores_the_share_held_and_counts_once_as_a_fail()
    {
        Figure(Note("Hold", 1, 2), Note("Tap", 3), Note("Tap", 4), Note("Tap", 5));
        At(1, RhythmHitType.Tap);
        // A good start reports no score yet; a hold pays when it ends.
        Assert.Empty(scores);
        At(1.4f, RhythmHitType.Release);

        // Held from 1 to 1.4 out of one second, the Perfect start earns 0.4 of 12.5, which is 5.
        Assert.Equal(0.4f * 12.5f, Assert.Single(scores), 3);
        // The Perfect of the start must not be counted beside the fail, or one note would count
        // twice.
        Assert.Equal((0, 0, 1), (rhythm.PerfectTapCount, rhythm.GoodTapCount, rhythm.FailTapCount));
        Assert.False(rhythm.IsHolding);
    }

    [Fact]
    public void A_hold_kept_to_its_end_scores_its_start_in_full_and_counts_once_while_it_previews_its_share_on_the_way()
    {
        Figure(Note("Hold", 1, 2), Note("Tap", 3), Note("Tap", 4), Note("Tap", 5));
        At(1.07f, RhythmHitType.Tap);
        At(1.5f);
        // Halfway through, the preview is half of what the Good start can earn: 0.5 * 11.25 =
        // 5.625.
        Assert.Equal(0.5f * 11.25f, previews[^1], 3);
        At(2.01f);

        Assert.Equal(11.25f, Assert.Single(scores), 3);
        Assert.Equal((0, 1, 0), (rhythm.PerfectTapCount, rhythm.GoodTapCount, rhythm.FailTapCount));
    }

    [Fact]
    public void A_release_within_the_release_range_of_the_end_still_scores_in_full()
    {
        Figure(Note("Hold", 1, 2), Note("Tap", 3), Note("Tap", 4), Note("Tap", 5));
        At(1, RhythmHitType.Tap);
        // This is 0.1 s before the end, inside the release range of 0.15, so the share is not cut
        // to 0.9.
        At(1.9f, RhythmHitType.Release);
        Assert.Equal(12.5f, Assert.Single(scores), 3);
        Assert.Equal(1, rhythm.PerfectTapCount);
    }

    [Fact]
    public void A_hold_still_under_way_when_its_figure_ends_stops_its_sound_and_previews_nothing_more()
    {
        var stopped = new List<string>();
        // The event is static and outlives this test, so the handler is taken off in the finally
        // block even when an assertion fails.
        AudioEventBase.OnEventStopped += stopped.Add;
        try
        {
            Figure(Note("Hold", 1, 5), Note("Tap", 6), Note("Tap", 7), Note("Tap", 8));
            At(1, RhythmHitType.Tap);
            At(2);
            Assert.True(rhythm.IsHolding);
            // Ends the hold from outside, at 2 of its 1 to 5, as happens when a figure stops
            // before its note does.
            rhythm.ClearLastNode();
            Step(20);

            Assert.False(rhythm.IsHolding);
            Assert.Contains(nameof(AudioID.SFX_Gymnastics_UIDrag), stopped);
            Figure(Note("Tap", 1), Note("Tap", 2), Note("Tap", 3), Note("Tap", 4));
            // Previews of the old hold are dropped, so that any entry after this would come from a
            // hold carried over into the new figure.
            previews.Clear();
            At(1.5f);
            Assert.Empty(previews);
        }
        finally
        {
            AudioEventBase.OnEventStopped -= stopped.Add;
        }
    }

    /// <summary>
    /// The share is 100 / 2 = 50. 10 - 12.5 would be -2.5 and is kept at 0, 48 + 3.2 would be 51.2
    /// and is kept at 50, and a full figure can still lose points.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 15)]
    [InlineData(10, -12.5f, 0)]
    [InlineData(48, 3.2f, 50)]
    [InlineData(50, -6.25f, 43.75f)]
    public void A_figure_s_score_stays_between_nothing_and_its_share_of_the_round(
        float figure,
        float note,
        float kept
    ) => Assert.Equal(kept, GymnasticsMinigameHandler.KeptFigureScore(figure, note, 100f / 2), 4);

    /// <summary>
    /// With a share of 50 the limits are 0.5 * 50 = 25 and 0.75 * 50 = 37.5, and a score exactly on
    /// a limit gets the better landing.
    /// </summary>
    [Theory]
    [InlineData(24.9f, LandingId.Fail)]
    [InlineData(25, LandingId.Shaky)]
    [InlineData(37.4f, LandingId.Shaky)]
    [InlineData(37.5f, LandingId.Perfect)]
    public void A_figure_s_score_against_its_share_picks_the_landing(float score, LandingId landing) =>
        Assert.Equal(landing, GymnasticsMinigameHandler.Landing(score, 100f / 2, 0.5f, 0.75f));

    [Fact]
    public void The_stats_slow_the_song_as_one_less_their_fraction_and_never_below_the_least_speed()
    {
        Assert.Equal(
            0.9f * 0.95f,
            GymnasticsMinigameHandler.RoundSpeed(0.9f, new() { timeMultiplierReduction = 0.05f }, 0.5f),
            4
        );
        // 0.9 * 0.5 would be 0.45, so the least speed of 0.8 applies.
        Assert.Equal(0.8f, GymnasticsMinigameHandler.RoundSpeed(0.9f, new() { timeMultiplierReduction = 0.5f }, 0.8f));
        var stats = new GymnasticsStats { tapTimingThresholdIncrease = 0.2f, scoreIncreaseModifier = 0.1f };
        Assert.Equal((1.2f, 1.1f), (stats.TapTimingThresholdIncrease, stats.ScoreIncreaseModifier));
    }

    [Fact]
    public void Rivals_score_within_their_dealt_row_a_seed_repeats_them_and_the_deal_changes_from_round_to_round()
    {
        GymnasticsAiData[] table = [new() { minScore = 40, maxScore = 45 }, new() { minScore = 10, maxScore = 20 }];
        // Deals the rows and draws the scores from the same form, in this order, so the seed fixes
        // both.
        float[] Round(RivalForm form, out int[] rows)
        {
            rows = GymnasticsMinigameHandler.DealRivalRows(3, form);
            return GymnasticsMinigameHandler.RivalFigureScores(table, rows, form);
        }

        var form = new RivalForm(new Random(7));
        var deals = new HashSet<string>();
        for (var round = 0; round < 20; round++)
        {
            var scores = Round(form, out var rows);
            // A deal is a reordering of 0 to 2, with no row given twice.
            Assert.Equal([0, 1, 2], rows.Order());
            // The third rival goes round the table again, to the first row.
            foreach (var (row, score) in rows.Zip(scores))
                Assert.InRange(score, table[row % 2].minScore, table[row % 2].maxScore);
            deals.Add(string.Join(",", rows));
        }
        // Three rows have six orders, so one repeated over 20 rounds would mean that the deal does
        // not change.
        Assert.True(deals.Count > 1);

        Assert.Equal(Round(new RivalForm(new Random(3)), out _), Round(new RivalForm(new Random(3)), out _));
        // An empty table gives a zero for each rival instead of failing on the wrap-around.
        Assert.Equal([0f, 0f], GymnasticsMinigameHandler.RivalFigureScores([], [0, 1], form));
    }
}
