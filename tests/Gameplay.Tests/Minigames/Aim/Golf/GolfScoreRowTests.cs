/*
 * Checks what ScoreDisplayGolf.Setup puts on a scoreboard row. The first class wires a bare row by
 * hand to test the written numbers, while the second spawns the row that GolfScoreRow builds to
 * test the best mark.
 */
using Korvane.Content.Minigames.Golf;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames.Golf;

/// <summary>A scoreboard row writes a golfer's holes and total against par as plain numbers: "2" over par, "-1" under.</summary>
public sealed class GolfScoreRowTests : EngineTest
{
    /// <summary>
    /// The total is the sum of the holes played: 1 + 1 + 0 gives "2". The last case plays two holes
    /// of three, so the third cell must still read "·" and the total is 1 - 1 = 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 0 }, "1 1 0", "2")]
    [InlineData(new[] { -1, -2, 0 }, "-1 -2 0", "-3")]
    [InlineData(new[] { 1, -1 }, "1 -1 ·", "0")]
    public void A_rows_holes_and_total_are_written_against_par(int[] holes, string shown, string total)
    {
        var row = new SceneObject("Row", new RectTransform()).Spawn();
        Label[] cells =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ => new SceneObject("Hole", new RectTransform()).Spawn().Add(new Label { Text = "·" })),
        ];
        var display = row.Add(new ScoreDisplayGolf { holeScores = cells, totalScores = row.Add(new Label()) });
        var athlete = new AthleteControllerData();
        var score = new QualificationScore();
        foreach (var hole in holes)
            score.AddScore(hole);
        athlete.Score = score;

        // No handler is passed, so the numbers have to come from the athlete's score alone.
        display.Setup(null!, athlete, false);

        Assert.Equal(shown, string.Join(' ', cells.Select(cell => cell.Text)));
        Assert.Equal(total, display.totalScores.Text);
    }
}

/// <summary>The real row of golf's scoreboard marks the player's round that beats the saved best, and no one else's.</summary>
public sealed class GolfScoreRowBestTests : GameTest
{
    /// <summary>
    /// Both conditions are needed: a player without a best and a rival flagged with one each leave
    /// the mark hidden.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_players_row_carries_the_best_mark_when_the_round_beats_the_saved_best(
        bool isPlayer,
        bool isPersonalBest,
        bool shown
    )
    {
        StartUp();
        var display = GolfScoreRow
            .Build()
            .Spawn(ViewManager.Instance.MainUICanvasRectTransform)
            .Require<ScoreDisplayGolf>();
        var athlete = new AthleteControllerData { Score = new QualificationScore() };
        athlete.Initialize(1, isPlayer, CountryCode.KEN, "A. Golfer", isAlly: false);

        display.Setup(null!, athlete, isPersonalBest);

        // The pattern is false for a missing mark as well as an inactive one, so only the first
        // case proves that the built row has one.
        Assert.Equal(shown, display.personalBest is { Object.ActiveSelf: true });
    }
}
