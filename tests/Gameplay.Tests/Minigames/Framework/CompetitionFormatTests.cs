/*
 * Checks how heats and knockouts turn scores into places, qualification and the next round to
 * play. The heat tests build a field with Field and pass it to Rank, which sorts it and then
 * places it. The knockout tests draw a Bracket and play the player's matches through the helper
 * shared with BracketTests. In both, the athlete with index 0 is the player, which matters because
 * ties go to the player.
 */
namespace Korvane.Tests.Minigames;

/// <summary>The ends of rounds of both formats, from the athletes' records alone.</summary>
public sealed class CompetitionFormatTests : GameTest
{
    public CompetitionFormatTests() => StartUp();

    [Theory]
    // Times: the quickest first; the player (first score) ties the third and keeps the place.
    [InlineData(
        ScoreboardType.Ascending,
        new[] { 10.6f, 10.2f, 11.0f, 10.6f, 10.4f, 10.9f },
        3,
        new[] { 3, 1, 6, 4, 2, 5 }
    )]
    // Hits: the most first; the player's tie with the leader goes to the player.
    [InlineData(ScoreboardType.Descending, new[] { 20f, 20, 18, 24, 12, 19 }, 4, new[] { 2, 3, 5, 1, 6, 4 })]
    public void A_heat_places_by_the_sports_order_qualifies_down_to_the_line_and_gives_ties_to_the_player(
        ScoreboardType order,
        float[] scores,
        int line,
        int[] places
    )
    {
        var field = Field(scores);
        Rank(field, order, line);

        // Ranking reorders the list, so athletes are looked up by id to compare their places in
        // the order the scores were given.
        Assert.Equal(places, Enumerable.Range(0, scores.Length).Select(id => field.Single(a => a.Id == id).Position));
        // The line cuts through ties as well: in the first case the player and a rival both ran
        // 10.6, but with the line at 3 the player goes through and the rival, placed fourth, does
        // not.
        Assert.All(field, athlete => Assert.Equal(athlete.Position <= line, athlete.IsQualified));
    }

    [Fact]
    public void The_last_heat_sends_its_first_three_to_the_podium_and_no_one_else()
    {
        var format = CompetitionFormat.Heats;
        // Heats play as many rounds as there are entries, so the third round of three plays entry
        // 2, with none set aside for bronze as in a knockout.
        Assert.Equal((3, 2), (format.RoundCount(3), format.RoundEntry(2, 3, isPlayingForGold: true)));

        var field = Field([10.9f, 10.1f, 10.5f, 10.3f, 10.8f, 10.7f, 10.2f, 11.2f]);
        Rank(field, ScoreboardType.Ascending, qualificationPosition: 3);

        // The field is already sorted by Rank, so filtering it gives the podium in order of place.
        var podium = field.Where(athlete => athlete.IsQualified).ToList();
        Assert.Equal([1, 2, 3], podium.Select(athlete => athlete.Position));
        Assert.Equal([10.1f, 10.2f, 10.3f], podium.Select(athlete => athlete.Score.CurrentTotalScore));
        // The player's 10.9 is only seventh of the eight times.
        Assert.Equal(Medals.None, field.Single(athlete => athlete.IsPlayer).GetMedal());
    }

    [Fact]
    public void A_locked_place_stays_and_decides_its_own_qualification()
    {
        var field = Field([9f, 3, 5]);
        // The lock has to be set before ranking, while the player is still first in the list. The
        // 9 would win on score, but the locked third place lies below the line at 2, so the player
        // does not qualify.
        field[0].SetPosition(3, lockPosition: true);
        Rank(field, ScoreboardType.Descending, qualificationPosition: 2);

        Assert.Equal((3, false), (field.Single(a => a.IsPlayer).Position, field.Single(a => a.IsPlayer).IsQualified));
    }

    /// <summary>
    /// Four entries make three rounds, because the last two entries share the final round: entry 2
    /// is for bronze and entry 3 for gold. Two entries make a single round, which for gold plays
    /// entry 1.
    /// </summary>
    [Theory]
    // Entries, round, playing for gold: the entry played.
    [InlineData(4, 0, false, 0)]
    [InlineData(4, 1, true, 1)]
    [InlineData(4, 2, false, 2)]
    [InlineData(4, 2, true, 3)]
    [InlineData(2, 0, true, 1)]
    public void A_knockout_plays_one_round_fewer_than_its_entries_and_its_final_takes_the_gold_or_the_bronze_entry(
        int entries,
        int round,
        bool forGold,
        int entry
    )
    {
        var format = CompetitionFormat.Knockout;
        Assert.Equal(entry, format.RoundEntry(round, format.RoundCount(entries), forGold));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void A_knockout_pairs_the_semi_finals_winners_for_gold_and_their_losers_for_bronze(bool winSemi, int place)
    {
        // Eight athletes make a quarter-final, a semi-final and a final, so the semi-final is
        // round index 1 below.
        var bracket = Draw(rounds: 3);
        Play(bracket, 9, 1);
        bracket.StartNextRound();
        Play(bracket, winSemi ? 9 : 1, 5);
        Assert.Equal(winSemi, bracket.IsPlayingForGold);

        bracket.StartNextRound();
        var final = bracket.CurrentRound.Pairs;
        Assert.Equal(2, final.Count);
        // The gold pair comes first and the bronze pair second, so the player's index shows which
        // match was reached.
        Assert.Equal(winSemi ? 0 : 1, final.IndexOf(bracket.CurrentRound.PlayerPair));
        var semi = bracket.BracketRounds[1].Pairs;
        // Sets are compared because the order of the two athletes within a pair does not matter
        // here.
        Assert.Equal(semi.Select(pair => pair.GetRoundWinner()).ToHashSet(), final[0].Athletes.ToHashSet());
        Assert.Equal(semi.Select(pair => pair.GetRoundLoser()).ToHashSet(), final[1].Athletes.ToHashSet());

        // The player wins the last match in both cases, so only the semi-final decides between
        // first and third place.
        Play(bracket, 9, 1);
        Assert.Equal(place, bracket.PlayerAthlete.Data.Position);
        Assert.Equal([1, 2, 3], bracket.PodiumAthletes.Select(athlete => athlete.Data.Position).Order());

        // ConvertAll makes a new list, so the sort below leaves the bracket's own order alone.
        var records = bracket.Athletes.ConvertAll(athlete => athlete.Data);
        CompetitionFormat.Knockout.Sort(records, (a, b) => ScoreboardType.Descending.Compare(a, b));
        Assert.Equal([1, 2, 3, 4], records.Take(4).Select(athlete => athlete.Position));
        // Athletes knocked out before the semi-final keep place 0. The sort has to put them after
        // the fourth, although 0 is the smaller number.
        Assert.All(records.Skip(4), athlete => Assert.Equal(0, athlete.Position));
    }

    [Theory]
    [InlineData(ScoreboardType.Descending)]
    [InlineData(ScoreboardType.Ascending)]
    public void A_knockout_match_that_ends_level_goes_to_the_player(ScoreboardType order)
    {
        // Both orders are tried because a level score must favour the player whether high or low
        // wins. With one match to a round, that tie settles the round.
        var bracket = Draw(rounds: 2, order);
        Play(bracket, 7, 7);

        Assert.Equal((1, true), (bracket.CurrentRound.PlayerWins, bracket.PlayerAthlete.Data.IsQualified));
    }

    private static List<AthleteControllerData> Field(float[] scores) =>
        [
            .. scores.Select(
                (score, index) =>
                {
                    var athlete = Services.CharacterService.CreateCharacterData(
                        new() { index = index, isPlayer = index == 0 },
                        false
                    );
                    // Heats are ranked on the qualification score, so the test relies on a new
                    // record having one; without it this line would throw.
                    athlete.ScoreAs<QualificationScore>()!.AddScore(score);
                    return athlete;
                }
            ),
        ];

    /// <summary>
    /// The order of the two calls matters: Place receives the line but no scoring order, so it
    /// depends on the list having been sorted already.
    /// </summary>
    private static void Rank(List<AthleteControllerData> field, ScoreboardType order, int qualificationPosition)
    {
        CompetitionFormat.Heats.Sort(field, (a, b) => order.Compare(a, b));
        HeatsFormat.Place(field, qualificationPosition);
    }

    /// <summary>
    /// The field doubles with each round, 4 athletes for two rounds and 8 for three, so that the
    /// pairs come out even down to the final.
    /// </summary>
    private static Bracket Draw(int rounds, ScoreboardType order = ScoreboardType.Descending) =>
        new(
            Enumerable
                .Range(0, 1 << rounds)
                .Select(i =>
                    Services.CharacterService.CreateCharacterData(new() { index = i, isPlayer = i == 0 }, false)
                ),
            rounds,
            bestOf: 1,
            order,
            new RivalForm(new Random(3))
        );

    private static void Play(Bracket bracket, float ours, float theirs) =>
        BracketTests.PlayMatch(bracket, ours, theirs);
}
