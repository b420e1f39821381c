/*
 * Checks, inside a bout that the base class has brought up, that the opponent's form lies within
 * the data's spread and scales what a hit adds to the score.
 */
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Tests.Minigames.Rhythm.Fencing;

/// <summary>The real fencing competition's opponent, from the loading to the first passage of the bout.</summary>
public sealed class FencingOpponentTests : FencingBoutTest
{
    [Fact]
    public void The_opponent_comes_in_a_form_of_its_own_and_a_hit_gains_what_its_parries_let_through()
    {
        var handler = Fencing!;
        var spread = handler.MinigameData.AiFormSpread;
        Assert.InRange(handler.OpponentForm, -spread, spread);
        Assert.NotEqual(0, handler.OpponentForm);

        var before = handler.SequenceScore;
        handler.OnNewResult(RhythmTapResults.Perfect);

        // The form is a fraction taken off the tuned gain: at 0.1 a hit keeps 90 % of it, at -0.1
        // it earns 110 %.
        var tuned = handler.CurrentRoundData.perfectTap * handler.FencingStats.ScoreIncreaseModifier;
        Assert.Equal(before + tuned * (1 - handler.OpponentForm), handler.SequenceScore, 1e-5f);
    }
}
