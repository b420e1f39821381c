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
}
