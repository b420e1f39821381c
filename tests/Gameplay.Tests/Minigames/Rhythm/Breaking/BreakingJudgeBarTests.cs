/*
 * Exercises the judges' gauge on a live bar, spawned on the main canvas once the minigame's audio
 * context is loaded. Setup takes the thresholds and must come first; then UpdateState fills the
 * judges from a running score, while ShowJudgesWon fills them from a count of judges. The tests
 * read the outcome from the bar's judges, and several call Setup twice to see that nothing of the
 * first battle remains.
 */
using Korvane.Content.Minigames.Breaking;
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Tests.Minigames.Rhythm.Breaking;

/// <summary>The judges' gauge during a battle, and the bars of its result.</summary>
public sealed class BreakingJudgeBarTests : GameTest
{
    private readonly BreakingJudgeBar bar;

    public BreakingJudgeBarTests()
    {
        StartUp();
        Run(AudioManager.Instance.LoadContext(AudioContextID.Minigame_Breaking));
        StepUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Minigame_Breaking));
        BreakingHudTemplate.JudgeRow(out bar, 1).Spawn(ViewManager.Instance.MainUICanvasRectTransform);
    }

    private float[] Fills => [.. bar.Judges.Select(judge => judge.fill.FillAmount)];

    [Fact]
    public void Judges_fill_one_after_another_over_their_own_stretch_of_score()
    {
        // The thresholds are given out of order on purpose: Setup must sort them, since each
        // judge's stretch begins where the one before ends.
        bar.Setup([20, 10, 30]);
        Assert.Equal([10, 20, 30], bar.JudgeScores);

        // With 15 points the stretch 0 to 10 is full, 10 to 20 is half full and 20 to 30 has not
        // begun.
        bar.UpdateState(15);
        Assert.Equal([1, 0.5f, 0], Fills);
        Assert.Equal(1, Won(bar));

        // Reaching a threshold exactly is enough to win its judge.
        bar.UpdateState(20);
        Assert.Equal([true, true, false], bar.Judges.Select(judge => judge.JudgeIsWon));
    }

    [Fact]
    public void A_judge_that_asks_for_the_same_score_as_the_one_before_stays_empty()
    {
        // The second judge's stretch runs from 10 to 10 and has no length, so its fill must be a
        // plain 0 and not the result of a division by zero.
        bar.Setup([10, 10, 20]);
        bar.UpdateState(20);
        Assert.Equal([1, 0, 1], Fills);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(3, 5)]
    public void A_bar_set_up_again_holds_one_judge_per_threshold(int first, int then)
    {
        bar.Setup([.. Enumerable.Range(1, first).Select(i => i * 10f)]);
        // Far above the highest threshold of 50, so every judge is full and the zero fills at the
        // end can only come from the second Setup.
        bar.UpdateState(1000);
        bar.Setup([.. Enumerable.Range(1, then).Select(i => i * 10f)]);
        StepSeconds(0.1f);

        Assert.Equal(then, bar.Judges.Count);
        Assert.Equal(then, bar.Judges.Count(judge => judge.Object.IsAlive && judge.Object.ActiveInHierarchy));
        Assert.All(Fills, fill => Assert.Equal(0, fill));
    }

    [Fact]
    public void A_bar_set_up_for_the_next_battle_empties_without_a_judge_lost_sound()
    {
        var played = new List<string>();
        void OnPlayed(string id, bool loop) => played.Add(id);
        bar.Setup([10, 20, 30]);
        bar.ShowJudgesWon(3);
        // Listening starts after the judges are won, so only sounds of the second Setup are
        // recorded. The event is static and would keep the handler beyond this test, hence the
        // finally.
        AudioEventBase.OnEventPlayed += OnPlayed;
        try
        {
            bar.Setup([10, 20, 30]);
        }
        finally
        {
            AudioEventBase.OnEventPlayed -= OnPlayed;
        }

        Assert.Equal(0, Won(bar));
        Assert.DoesNotContain(nameof(AudioID.SFX_Breaking_JudgeLost), played);
    }

    /// <summary>The result shows judges won, not a score: three judges of a panel scored in tens show three, not none.</summary>
    [Theory]
    [InlineData(new float[] { 10, 20, 30, 40, 50 }, 3)]
    [InlineData(new float[] { 60, 120, 180, 240, 300 }, 5)]
    [InlineData(new float[] { 1, 2, 3, 4, 5 }, 0)]
    public void Each_result_bar_shows_exactly_the_judges_that_side_won(float[] thresholds, int won)
    {
        bar.Setup(thresholds);
        bar.ShowJudgesWon(won);
        Assert.Equal(won, Won(bar));
        // The count alone would accept any three judges; this also demands the first three, as
        // won, won, won, lost, lost.
        Assert.Equal(
            Enumerable.Range(0, thresholds.Length).Select(i => i < won),
            bar.Judges.Select(judge => judge.JudgeIsWon)
        );
    }

    /// <summary>The judges won, one for each threshold that the score reaches.</summary>
    private static int Won(BreakingJudgeBar bar) => bar.Judges.Count(judge => judge.JudgeIsWon);
}
