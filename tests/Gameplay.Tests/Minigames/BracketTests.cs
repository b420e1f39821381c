/*
 * Plays knockout brackets match by match and checks the places, qualification, series wins and
 * running totals that come out. Draw builds a bracket with the player as athlete 0, and PlayMatch
 * writes both scores of the player's pair before telling the bracket to process them.
 * StartNextRound is called between rounds, once the player's match in the current one has been
 * processed.
 */
namespace Korvane.Tests.Minigames;

public sealed class BracketTests : GameTest
{
    public BracketTests() => StartUp();

    /// <summary>
    /// A letter stands for one round. In WLW the player loses the semi-final and wins the bronze
    /// match, so the place is 3; WWLW is the same with one more round in front.
    /// </summary>
    [Theory]
    [InlineData("WWW", 1)]
    [InlineData("WWL", 2)]
    [InlineData("WLW", 3)]
    [InlineData("WLL", 4)]
    [InlineData("WWLW", 3)]
    public void The_last_two_rounds_decide_the_place_and_only_medallists_stay_qualified(string results, int place)
    {
        var bracket = Draw(results.Length, bestOf: 1);
        foreach (var result in results)
        {
            PlayMatch(bracket, result == 'W' ? 9 : 1, 5);
            Assert.Equal(result == 'W' ? 1 : 2, Services.MinigameService.PlayerPositionInBracketMatch);
            // The final has no round after it, so the bracket is left there for the places to be
            // read.
            if (!bracket.IsFinalRound)
                bracket.StartNextRound();
        }

        Assert.Equal(place, bracket.PlayerAthlete.Data.Position);
        Assert.Equal(place <= 2, bracket.IsPlayingForGold);
        Assert.Equal([1, 2, 3], bracket.PodiumAthletes.Select(athlete => athlete.Data.Position));
        Assert.Equal(3, bracket.Athletes.Count(athlete => athlete.Data.IsQualified));
    }

    [Fact]
    public void Losing_after_an_earlier_win_puts_the_player_out()
    {
        // Four rounds put the semi-final third, so a loss in the second leaves no bronze match to
        // play and the place stays 0.
        var bracket = Draw(rounds: 4, bestOf: 1);
        PlayMatch(bracket, 9, 5);
        bracket.StartNextRound();
        PlayMatch(bracket, 1, 5);

        Assert.False(bracket.PlayerAthlete.Data.IsQualified);
        Assert.Equal(0, bracket.PlayerAthlete.Data.Position);
    }

    [Theory]
    [InlineData(ScoreboardType.Descending, 9, 5, 1)]
    [InlineData(ScoreboardType.Ascending, 9, 5, 0)]
    [InlineData(ScoreboardType.Ascending, 5, 5, 1)]
    public void A_series_goes_by_the_sports_order_and_ties_go_to_the_player(
        ScoreboardType order,
        float ours,
        float theirs,
        int wins
    )
    {
        var bracket = Draw(rounds: 3, bestOf: 3, order);
        PlayMatch(bracket, ours, theirs);
        Assert.Equal((wins, false), (bracket.CurrentRound.PlayerWins, bracket.RoundOver));

        // A best of three ends at two wins, so the same result twice closes the round with the
        // match index still at 1 and no third match.
        PlayMatch(bracket, ours, theirs);
        Assert.Equal((true, 1), (bracket.RoundOver, bracket.CurrentMatchIndex));
        Assert.Equal(wins == 1, bracket.PlayerAthlete.Data.IsQualified);
    }

    [Fact]
    public void A_match_records_the_running_total()
    {
        var score = Draw(rounds: 3, bestOf: 3).PlayerAthlete.Score;
        score.AddMatchScore(0, 0, 4);
        score.AddMatchScore(0, 1, 3);
        score.ClearCurrentScores();

        // The second entry holds 4 + 3 = 7 and not its own 3. Clearing resets the current total
        // but leaves the total for the minigame.
        Assert.Equal((7, 0, 7), (score.Scores[0][1].score, score.CurrentTotalScore, score.MinigameTotalScore));
    }

    /// <summary>
    /// Three rounds draw 8 athletes and any other count draws 16, so the size is right only for
    /// three or four rounds. The fixed seed keeps runs repeatable.
    /// </summary>
    private static Bracket Draw(int rounds, int bestOf, ScoreboardType order = ScoreboardType.Descending) =>
        new(
            Enumerable
                .Range(0, 1 << (rounds == 3 ? 3 : 4))
                .Select(i =>
                    Services.CharacterService.CreateCharacterData(new() { index = i, isPlayer = i == 0 }, false)
                ),
            rounds,
            bestOf,
            order,
            new RivalForm(new Random(1))
        );

    /// <summary>One match of the player's pair with these scores, and the bracket told.</summary>
    internal static void PlayMatch(Bracket bracket, float ours, float theirs)
    {
        // Old scores are cleared first so that an earlier match does not add to this one. Both
        // sides are written under the current round and match before ProcessRound, which may move
        // those indexes on.
        foreach (
            var (athlete, points) in new[] { (bracket.PlayerAthlete, ours), (bracket.CurrentOpponentAthlete, theirs) }
        )
        {
            athlete.Score.ClearCurrentScores();
            athlete.Score.AddMatchScore(bracket.CurrentRoundIndex, bracket.CurrentMatchIndex, points);
        }
        bracket.ProcessRound();
    }
}
