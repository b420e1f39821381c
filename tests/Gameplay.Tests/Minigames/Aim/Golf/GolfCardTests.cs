using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames.Golf;

/// <summary>The player's card, hole by hole, with no game under it.</summary>
public sealed class GolfCardTests
{
    private static GolfRoundData Round(params int[] pars) =>
        new() { greens = [.. pars.Select(par => $"green-{par}")], parValue = pars };

    [Fact]
    public void A_round_is_played_hole_by_hole_against_each_par_and_each_hole_holed_goes_on_the_card()
    {
        var card = new GolfCard();
        card.StartRound(Round(3, 4, 5));
        Assert.Equal((-1, 3, 3), (card.Hole, card.HoleCount, card.Par));
        Assert.False(card.IsFinalHole);

        // A birdie on the par 3: two strokes, one under.
        card.NextHole();
        card.StartHole();
        Assert.Equal((0, -3, 0), (card.Hole, card.HoleScore, card.Strokes));
        card.Stroke();
        card.Stroke();
        Assert.Equal((-1, 2), (card.HoleScore, card.Strokes));
        card.HoleOut();

        // A bogey on the par 4, then a par on the last hole.
        foreach (var strokes in (int[])[5, 5])
        {
            card.NextHole();
            card.StartHole();
            for (var i = 0; i < strokes; i++)
                card.Stroke();
            card.HoleOut();
        }
        Assert.True(card.IsFinalHole);
        Assert.Equal((0, 5), (card.HoleScore, card.Par));
        Assert.Equal([2, 5, 5], card.HoleStrokes);
        Assert.Equal([3, 4, 5], card.Pars);

        // The next round starts a clean card on its own pars.
        card.StartRound(Round(4, 4));
        Assert.Equal((-1, 2, 4), (card.Hole, card.HoleCount, card.Par));
        Assert.Empty(card.HoleStrokes);
    }

    [Theory]
    [InlineData(3, 1, "one")] // a hole in one on a par 3
    [InlineData(5, 1, "one")] // and on a par 5, four under
    [InlineData(5, 2, "minusThree")]
    [InlineData(3, 2, "minusOne")]
    [InlineData(3, 3, "par")]
    [InlineData(4, 4, "par")]
    [InlineData(3, 7, "plusFour")]
    [InlineData(3, 8, "plusX")]
    [InlineData(3, 9, "plusX")]
    public void The_card_greets_a_hole_by_its_strokes_and_par(int par, int strokes, string expected)
    {
        var card = new GolfCard();
        card.StartRound(Round(par));
        card.NextHole();
        card.StartHole();
        for (var i = 0; i < strokes; i++)
            card.Stroke();
        var words = new ScoringWords(
            "one",
            "minusThree",
            "minusTwo",
            "minusOne",
            "par",
            "plusOne",
            "plusTwo",
            "plusThree",
            "plusFour",
            "plusX"
        );

        var (id, sound) = GolfCard.WordOf(card.Strokes, card.HoleScore, words);

        Assert.Equal(expected, id);
        Assert.Equal(strokes == 1 ? AudioID.SFX_Golf_HoleInOne : AudioID.SFX_Golf_BirdiePlus, sound);
    }
}
