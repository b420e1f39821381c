/*
 * Checks the gymnastics tables and the rules that guard them. The first test runs
 * GymnasticsDataLimits over the loaded tables and expects no problems, while the last ones feed it
 * broken data and look for a line that names the fault. Between them, small JSON records show how
 * level fractions become factors and which values a round takes when its keys are missing.
 */
using Korvane.Game.Minigames.Gymnastics;
using static Korvane.Tests.Minigames.Rhythm.Gymnastics.FreeTapNoteTests;

namespace Korvane.Tests.Minigames.Rhythm.Gymnastics;

/// <summary>The gymnastics tables keep within what a figure can load, play and end.</summary>
public sealed class GymnasticsDataTests : TablesTest
{
    private static GymnasticsMinigameData Data =>
        MainDatabase.Instance.SportsDatabase.GetMinigameData<GymnasticsMinigameData>();

    [Fact]
    public void The_tables_meet_the_limits_of_the_flow_for_every_event_and_level_1_takes_the_first_row()
    {
        Assert.Empty(GymnasticsDataLimits.FindProblems(Data, Data.gymnasticsAthleteStats.MaxLevel));
        // Each value of the event enum needs its own entry; a missing one makes the two sequences
        // differ.
        Assert.Equal(Enum.GetValues<SportEventType>(), Data.SportEventsData.Keys.Order());
        Assert.Same(Data.gymnasticsAthleteStats.statsPerLevel[0], Data.GetGymnasticsStatsForLevel(1));
        Assert.Equal(1, Data.ScoresCount);
    }

    [Fact]
    public void A_level_s_fractions_are_read_as_factors()
    {
        // The reduction is taken from one and the others are added to it: 0.2 gives 1 - 0.2 = 0.8,
        // and 0.1 gives 1 + 0.1 = 1.1.
        var stats = JsonConvert.DeserializeObject<GymnasticsStats>(
            """{ "timeMultiplierReduction": 0.2, "tapTimingThresholdIncrease": 0.1, "scoreIncreaseModifier": 0.5, "highwayPreviewIncrease": 0.25 }"""
        )!;
        float[] factors =
        [
            stats.TimeMultiplierReduction,
            stats.TapTimingThresholdIncrease,
            stats.ScoreIncreaseModifier,
            stats.HighwayPreviewIncrease,
        ];
        // Rounded because float sums such as 1 + 0.1 need not equal the literal exactly.
        Assert.Equal([0.8f, 1.1f, 1.5f, 1.25f], factors.Select(factor => MathF.Round(factor, 4)));
    }

    [Fact]
    public void A_round_record_without_keys_has_the_usual_ratios()
    {
        // An empty object leaves the field defaults in place. The fail ratio is negative, so a
        // failed tap costs half a note's share.
        var round = JsonConvert.DeserializeObject<GymnasticsRoundData>("{}")!;
        Assert.Equal(
            (1f, 100f, 0.75f, 0.5f, 1f, 0.9f, -0.5f),
            (
                round.timeMultiplier,
                round.maximumScore,
                round.perfectLandingScoreRatio,
                round.shakyLandingScoreRatio,
                round.perfectTapScoreRatio,
                round.goodTapScoreRatio,
                round.failTapScoreRatio
            )
        );
    }

    /// <summary>
    /// Each row pairs words expected in the message with notes and a duration. For the widest
    /// window, the last note at 2 plus 0.3 s reaches 2.3, past the duration of 2.1. For the last
    /// row, a tap at 0.5 with a lead-in of 1 would have to appear at -0.5.
    /// </summary>
    public static TheoryData<string, FreeTapNodeData[], float> BadPatterns =>
        new()
        {
            { "exactly Tap or Hold", [Note("Slide", 1)], 3 },
            { "curve of two points", [Note("Hold", 1, 2)], 3 },
            { "not in time order", [Note("Tap", 2), Note("Tap", 1.5f)], 4 },
            { "widest window", [Note("Tap", 1), Note("Tap", 2)], 2.1f },
            { "before its time", [Note("Tap", 0.5f)], 3 },
        };

    [Theory]
    [MemberData(nameof(BadPatterns))]
    public void A_pattern_that_would_hang_or_misjudge_a_figure_is_named(
        string problem,
        FreeTapNodeData[] notes,
        float duration
    )
    {
        // Note gives a hold two points, so one is taken away here to make the fault.
        if (problem == "curve of two points")
            notes[0].curvePoints.RemoveAt(1);
        var pattern = new FreeTapPatternData
        {
            uniqueID = "Bad",
            duration = duration,
            nodes = [.. notes],
        };
        // One matching line is enough, so a pattern may be reported for other problems too.
        Assert.Contains(
            GymnasticsDataLimits.PatternProblems(pattern, 0.3f),
            line => line.Contains(problem, StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_round_without_figures_or_rival_scores_is_named()
    {
        // The round has neither figures nor rival scores, and both must be reported in one pass
        // rather than the first alone.
        var data = JsonConvert.DeserializeObject<GymnasticsMinigameData>(
            """{"athleteCount": 8, "minTimeMultiplier": 0.5, "sportEventsData": {"Amateur": {"roundsData": [{"qualificationPosition": 3}]}}}"""
        )!;
        data.gymnasticsAthleteStats = new() { statsPerLevel = [new()] };
        var problems = GymnasticsDataLimits.FindProblems(data, 1).ToList();
        Assert.Contains(problems, line => line.Contains("no figures", StringComparison.Ordinal));
        Assert.Contains(problems, line => line.Contains("no aiData", StringComparison.Ordinal));
    }
}
