namespace Korvane.Game.Minigames;

/// <summary>Ranks scores the way a sport does.</summary>
public static class ScoreOrder
{
    /// <summary>Negative when the first score is the better one.</summary>
    public static int Compare(this ScoreboardType type, float score1, float score2)
    {
        if (!Enum.IsDefined(type))
        {
            type.LogWarning("{0} cannot be sorted", type);
            return 0;
        }
        return type == ScoreboardType.Ascending ? score1.CompareTo(score2) : score2.CompareTo(score1);
    }

    /// <summary>0 when there is none.</summary>
    public static float BestOf(this ScoreboardType type, IEnumerable<float> scores) =>
        type == ScoreboardType.Ascending ? scores.DefaultIfEmpty().Min() : scores.DefaultIfEmpty().Max();

    /// <summary>
    /// Whether the latest round is a personal best: the best of this competition's rounds and at least as good as the
    /// saved best, if there is one (a tie with either counts as beaten). Where 0 means no score (all but golf), a 0 is
    /// never a best; where it is a score, a saved 0 is one to beat.
    /// </summary>
    public static bool IsPersonalBest(
        this ScoreboardType type,
        IReadOnlyList<float> rounds,
        float? stored,
        bool zeroIsAScore
    )
    {
        if (rounds.Count == 0)
            return false;
        var latest = rounds[^1];
        if (latest == 0 && !zeroIsAScore)
            return false;
        if (latest != type.BestOf(rounds))
            return false;
        return stored is not { } best || type.Compare(latest, best) <= 0;
    }
}
