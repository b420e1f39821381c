namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The field's scores, which are only names with scripted totals: each rival's round total, dealt at its first hole
/// and kept to the round's end, its hole scores on the way there, which look like golf and land on that total, and
/// the tie-break that keeps the top of the standings unshared. Its draws are forked from the game's random numbers,
/// so that a seed repeats the field's holes.
/// </summary>
public sealed class GolfField(Random draws)
{
    /// <summary>How many of the standings' top places may not be shared.</summary>
    public const int UntiedPlaces = 5;

    private int[] roundFinals = [];

    // Each rival's total for the round, as dealt at its first hole.
    private readonly Dictionary<AthleteControllerData, int> dealtFinals = [];

    /// <summary>A new round: its totals are dealt afresh.</summary>
    public void StartRound()
    {
        roundFinals = [];
        dealtFinals.Clear();
    }

    /// <summary>Books a hole for each rival of the round, walked in the standings' order (see <see cref="BookRivals"/>).</summary>
    public void Book(
        IReadOnlyList<AthleteControllerData> athletes,
        IReadOnlyList<int> pars,
        bool finalHole,
        GolfRoundData round,
        RivalForm form
    ) => BookRivals(athletes, pars, finalHole, round.AiCount, k => RivalFinal(k, round, form), dealtFinals, Draw);

    /// <summary>The tie-break over the athletes that <paramref name="sort"/> orders best first, with the field's draws.</summary>
    public void BreakTies(List<AthleteControllerData> athletes, Action sort, int holeCount) =>
        BreakTies(athletes, sort, holeCount, Draw);

    /// <summary>
    /// The round's total of the <paramref name="k"/>-th rival in the standings: the table's totals dealt in a new
    /// order each round, each drawn between its neighbours in the table, in whole strokes.
    /// </summary>
    public int RivalFinal(int k, GolfRoundData round, RivalForm form)
    {
        if (roundFinals.Length != round.AiCount)
            roundFinals = RivalFinals(round, form);
        return roundFinals[k];
    }

    /// <summary>A whole number from the range, both ends in, from the field's own draws.</summary>
    public int Draw((int Low, int High) range) => draws.Next(range.Low, range.High + 1);

    /// <summary>
    /// Books a hole for each rival, walked in the standings' order. A rival takes the round's total dealt to its place
    /// in the standings at its first hole, and keeps it to the round's end: the standings change from hole to hole,
    /// and a total that moved with them would leave the last hole to make up the difference.
    /// </summary>
    public static void BookRivals(
        IReadOnlyList<AthleteControllerData> athletes,
        IReadOnlyList<int> pars,
        bool finalHole,
        int rivalCount,
        Func<int, int> finalOf,
        Dictionary<AthleteControllerData, int> dealt,
        Func<(int Low, int High), int> draw
    )
    {
        var k = 0;
        foreach (var athlete in athletes)
        {
            if (athlete.IsPlayer)
                continue;
            var score = athlete.ScoreAs<QualificationScore>() ?? NewScore(athlete);
            if (!dealt.TryGetValue(athlete, out var final))
                dealt[athlete] = final = finalOf(k);
            var total = (int)score.CurrentTotalScore;
            var hole = Math.Min(score.CurrentScores.Count, pars.Count - 1);
            score.AddScore(finalHole ? final - total : draw(RivalHoleRange(pars, hole, final, total)));
            k = (k + 1) % Math.Max(1, rivalCount);
        }
    }

    /// <summary>The round's totals of its rivals: the table's totals dealt in a new order, each drawn between its neighbours, in whole strokes.</summary>
    public static int[] RivalFinals(GolfRoundData round, RivalForm form)
    {
        float[] table = [.. Enumerable.Range(0, round.AiCount).Select(round.GetFinalScore)];
        return table.Length == 0 ? [] : [.. form.Field(table, table.Length).Select(form.Whole)];
    }

    /// <summary>
    /// A rival's score on a hole before the last, against its par: within a stroke of an even share of what is left
    /// of its round's total over the holes left, and never so far from it that the last hole, which makes the total
    /// up, would have to take a score that no golfer takes (see <see cref="HoleBand"/>).
    /// </summary>
    public static (int Low, int High) RivalHoleRange(IReadOnlyList<int> pars, int hole, int finalScore, int total)
    {
        var left = finalScore - total;
        var (low, high) = HoleBand(pars[hole]);
        var (restLow, restHigh) = (0, 0);
        for (var later = hole + 1; later < pars.Count; later++)
        {
            var band = HoleBand(pars[later]);
            (restLow, restHigh) = (restLow + band.Low, restHigh + band.High);
        }
        var (canLow, canHigh) = (Math.Max(low, left - restHigh), Math.Min(high, left - restLow));
        if (canLow > canHigh)
            // A total beyond what the holes can make: as near to it as they can.
            return left - restHigh > high ? (high, high) : (low, low);
        var share = (int)MathF.Round((float)left / (pars.Count - hole), MidpointRounding.AwayFromZero);
        var (from, to) = (Math.Max(canLow, share - 1), Math.Min(canHigh, share + 1));
        return from <= to ? (from, to) : (canLow, canHigh);
    }

    /// <summary>What a rival takes on a hole of this par, against it: a hole in one or two under at best, three over at worst.</summary>
    public static (int Low, int High) HoleBand(int par) => (Math.Max(1 - par, -2), 3);

    /// <summary>
    /// Makes the totals in the standings' top five all differ: of the athletes who share a total, the first in the
    /// standings keeps it (the player, when on it) and each rival after gives a stroke to a random hole, until none is
    /// shared. A tie for the lead thus becomes a lead by a stroke, never a fall down the field. The player's score is
    /// never touched. <paramref name="sort"/> orders the records best first.
    /// </summary>
    public static void BreakTies(
        List<AthleteControllerData> athletes,
        Action sort,
        int holeCount,
        Func<(int Low, int High), int> draw
    )
    {
        while (true)
        {
            sort();
            var top = athletes.Take(UntiedPlaces).ToList();
            var broken = false;
            for (var i = 1; i < top.Count; i++)
            {
                var athlete = top[i];
                if (
                    athlete.IsPlayer
                    || (int)athlete.Score.CurrentTotalScore != (int)top[i - 1].Score.CurrentTotalScore
                    || athlete.ScoreAs<QualificationScore>() is not { } score
                )
                    continue;
                score.AddScoreToSet(1, HoleToGiveAStroke(score, holeCount, draw));
                broken = true;
            }
            if (!broken)
                return;
        }
    }

    /// <summary>A random hole of the rival's round, among those still short of the worst a rival takes on a hole.</summary>
    private static int HoleToGiveAStroke(QualificationScore score, int holeCount, Func<(int Low, int High), int> draw)
    {
        var holes = Math.Min(holeCount, score.CurrentScores.Count);
        var room = 0;
        for (var hole = 0; hole < holes; hole++)
            room += score.CurrentScores[hole] < HoleBand(0).High ? 1 : 0;
        if (room == 0)
            return draw((0, holeCount - 1));
        var pick = draw((0, room - 1));
        for (var hole = 0; hole < holes; hole++)
        {
            if (score.CurrentScores[hole] < HoleBand(0).High && pick-- == 0)
                return hole;
        }
        return holes - 1;
    }

    /// <summary>Gives a record with no score yet a new one of the round's holes.</summary>
    public static QualificationScore NewScore(AthleteControllerData athlete)
    {
        var score = new QualificationScore();
        athlete.Score = score;
        return score;
    }
}
