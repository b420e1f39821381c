namespace Korvane.Game.Minigames.Skeet;

public sealed partial class SkeetMinigameHandler
{
    private const int LeadersWithoutTies = 5;

    /// <summary>Each round's field, with the total that each of them is to end it on.</summary>
    private readonly Dictionary<AthleteControllerData, int> rivalTotals = [];

    private static IEnumerable<AthleteControllerData> Field => Characters.AthletesData.Where(data => !data.IsPlayer);

    /// <summary>At the end of each station: the player's hits join the round's total, and the rivals keep pace.</summary>
    public void UpdateRoundScore()
    {
        var total = PlayerData.Score.CurrentTotalScore;
        var score = PlayerData.ScoreAs<QualificationScore>()!;
        score.ResetScores();
        score.AddScore(total + bulletsHitCount);
        GenerateAiScores();
    }

    /// <summary>
    /// Each rival ends the round on the total that its form draws from the round's table. Before the last station it
    /// draws hits between the pace that leads there and what the station allows, so the table moves as it would in a
    /// real round.
    /// </summary>
    public void GenerateAiScores()
    {
        var field = Field.ToList();
        if (!field.All(rivalTotals.ContainsKey))
            DrawRivalTotals(field);
        foreach (var rival in field)
        {
            var final = rivalTotals[rival];
            var score = rival.ScoreAs<QualificationScore>()!;
            if (IsFinalStation)
            {
                score.ResetScores();
                score.AddScore(final);
                continue;
            }

            var current = (int)rival.Score.CurrentTotalScore;
            var remaining = StationCount - currentStationID + 1;
            var pace = (final - current) / remaining;
            var max = CurrentRoundData.GetMaxStationScore(currentStationID);
            // A rival far behind its pace would ask for more than a station gives; it then takes all it can.
            var drawn = pace > max ? max : Rng.Range(pace, max + 1);
            score.ResetScores();
            score.AddScore(current + drawn);
        }

        if (IsFinalStation)
            BreakTieScore();
    }

    private void DrawRivalTotals(List<AthleteControllerData> field)
    {
        rivalTotals.Clear();
        var round = CurrentRoundData;
        var totals = RivalTotals(round.AiScorePerRound, field.Count, round.GetMaxRoundScore(), Rivals);
        foreach (var (rival, total) in field.Zip(totals))
            rivalTotals[rival] = total;
    }

    /// <summary>
    /// A new field: each rival takes a row of the round's table in a new order and comes to the range in a form near
    /// it, the hits it makes on average out of the round's <paramref name="clays"/>. Then each clay is broken or
    /// missed at that rate, as a shooter's are, so a rival has good and bad days. The tables spread their fields from
    /// a round without a miss down to a few clays, with gaps between the leaders: with so few clays the tie-break
    /// pushes each tie among the first five a clay down, and a close field would come out one clay apart, the same
    /// staircase, round after round.
    /// </summary>
    internal static int[] RivalTotals(IReadOnlyList<SkeetAiData> table, int count, int clays, RivalForm form) =>
        [
            .. form.Field([.. table.Select(rival => (float)rival.TotalRoundScore)], count)
                .Select(hits => Math.Clamp(hits / clays, 0, 1))
                .Select(rate => Enumerable.Range(0, clays).Sum(_ => form.Whole(rate))),
        ];

    /// <summary>
    /// No two of the first five share a total. The player never moves, so a tie with the player goes to the player;
    /// between rivals the one met first drops a point, and the pass repeats. A rival with no clay has none to drop:
    /// a field that cannot be told apart above nothing keeps its ties there rather than going below it.
    /// </summary>
    public void BreakTieScore()
    {
        var dropped = true;
        while (dropped)
        {
            SortAthletesData();
            var leaders = Characters.AthletesData.Take(LeadersWithoutTies).ToList();
            if (leaders.DistinctBy(data => data.Score.CurrentTotalScore).Count() == leaders.Count)
                return;

            dropped = false;
            foreach (var leader in leaders.Where(data => !data.IsPlayer))
            {
                var total = (int)leader.Score.CurrentTotalScore;
                var shared = Characters.AthletesData.Any(other =>
                    other != leader && (int)other.Score.CurrentTotalScore == total
                );
                if (!shared || total <= 0)
                    continue;

                var score = leader.ScoreAs<QualificationScore>()!;
                score.ResetScores();
                score.AddScore(total - 1);
                dropped = true;
            }
        }
        SortAthletesData();
    }
}
