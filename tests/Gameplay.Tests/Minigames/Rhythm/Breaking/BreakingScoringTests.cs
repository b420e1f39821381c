/*
 * Checks the arithmetic of a battle's score through static methods of BreakingMinigameHandler,
 * with no battle running. ScoreChange turns a tap result into points, ClampScore holds the total
 * within the panel, JudgesWon counts the thresholds reached, and Panel scales those thresholds to
 * the opponent's dance. The round's default values are tested first because the ScoreChange cases
 * build on them.
 */
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Tests.Minigames.Rhythm.Breaking;

/// <summary>How a battle's score moves, and how the judges read it.</summary>
public sealed class BreakingScoringTests
{
    /// <summary>
    /// In ascending order, with the last entry, 50, as the highest score a player can hold.
    /// </summary>
    private static readonly float[] Five = [10, 20, 30, 40, 50];

    [Fact]
    public void A_round_record_without_keys_has_the_usual_worth_of_a_note()
    {
        // An empty record shows what a round gets for keys its data leaves out.
        var round = Newtonsoft.Json.JsonConvert.DeserializeObject<BreakingRoundData>("{}")!;
        Assert.Equal(
            (1f, 1f, 2f, 3f, -1f, 5f, -0.1f),
            (
                round.timeMultiplier,
                round.failGracePeriod,
                round.goodTap,
                round.perfectTap,
                round.failTap,
                round.maxSuccessTap,
                round.maxFailTap
            )
        );
    }

    /// <summary>
    /// Good is 2 + 4 = 6, cut to the cap of 5. Fail with a modifier of 2 would be -1 + 2 = 1, but
    /// is held at -0.1, so a strong athlete still loses a little by failing.
    /// </summary>
    [Theory]
    [InlineData(RhythmTapResults.Good, 4, 5)]
    [InlineData(RhythmTapResults.Good, 0, 2)]
    [InlineData(RhythmTapResults.Perfect, 1, 4)]
    [InlineData(RhythmTapResults.Fail, 0, -1)]
    [InlineData(RhythmTapResults.Fail, 2, -0.1f)]
    public void A_result_adds_its_worth_and_the_athlete_s_modifier_within_the_caps(
        RhythmTapResults result,
        float modifier,
        float change
    ) => Assert.Equal(change, BreakingMinigameHandler.ScoreChange(result, new BreakingRoundData(), modifier));

    [Fact]
    public void An_input_that_met_no_note_changes_nothing_and_the_score_stays_between_0_and_the_last_judge()
    {
        // Null, not 0, marks an input without a note, so a caller can tell it from a result that
        // is worth nothing.
        Assert.Null(BreakingMinigameHandler.ScoreChange(RhythmTapResults.OutOfRange, new BreakingRoundData(), 0));
        Assert.Equal(0, BreakingMinigameHandler.ClampScore(0 - 1, Five));
        Assert.Equal(50, BreakingMinigameHandler.ClampScore(50 + 3, Five));
        // An empty panel has no last judge to set the upper limit, so the score falls to 0.
        Assert.Equal(0, BreakingMinigameHandler.ClampScore(12, []));
    }

    /// <summary>
    /// A score of 35 passes 10, 20 and 30 but not 40, which gives three judges; 10 wins the first
    /// exactly and 9.99 does not.
    /// </summary>
    [Theory]
    [InlineData(35, 3)]
    [InlineData(50, 5)]
    [InlineData(9.99f, 0)]
    [InlineData(10, 1)]
    public void Judges_are_won_in_order_up_to_the_first_score_not_reached(float score, int won) =>
        Assert.Equal(won, BreakingMinigameHandler.JudgesWon(score, Five));

    /// <summary>
    /// The opponent's dance moves every judge in proportion: a better day asks more of the player, a typical one leaves
    /// the panel as the data gives it, and a round without a range keeps it too.
    /// </summary>
    [Theory]
    [InlineData(50, 40, 60, new float[] { 10, 20, 30, 40, 50 })]
    [InlineData(55, 40, 60, new float[] { 11, 22, 33, 44, 55 })]
    [InlineData(40, 40, 60, new float[] { 8, 16, 24, 32, 40 })]
    [InlineData(0, 0, 0, new float[] { 10, 20, 30, 40, 50 })]
    public void The_opponent_s_dance_sets_every_judge_s_score_in_proportion(
        float danced,
        float least,
        float most,
        float[] panel
    )
    {
        // The typical dance is the middle of the range, here 50. Dancing 55 scales the panel by 55
        // / 50 = 1.1 and 40 by 0.8. A range of 0 to 0 has a middle of 0, which cannot be divided
        // by, so the panel must come back unchanged.
        var range = new BreakingAiData { minScore = least, maxScore = most };
        Assert.Equal(panel, BreakingMinigameHandler.Panel(Five, danced, range), new FloatNear(1e-4f));
    }

    /// <summary>
    /// Scaled thresholds carry float rounding, so they are compared within a tolerance.
    /// </summary>
    private sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
