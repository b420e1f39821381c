namespace Korvane.Game.Minigames;

/// <summary>An athlete's scores and wins in a knock-out.</summary>
public sealed class BracketScore(Bracket bracket, int bestOf, int roundCount) : AthleteScore
{
    /// <summary>By round, then by match.</summary>
    public BracketMatchScore[][] Scores { get; } =
    [.. Enumerable.Range(0, roundCount).Select(_ => new BracketMatchScore[bestOf])];

    /// <summary>The matches won in each round.</summary>
    public int[] Wins { get; } = new int[roundCount];

    public int Round => bracket.CurrentRoundIndex;
    public int Match => bracket.CurrentMatchIndex;

    public void AddMatchScore(int round, int match, float score)
    {
        Append(score);
        Scores[round][match] = Scores[round][match] with { played = true, score = CurrentTotalScore };
    }

    public void WinMatch(int round, int match)
    {
        Wins[round]++;
        Scores[round][match] = Scores[round][match] with { played = true, won = true };
    }

    public void ClearCurrentScores() => ClearCurrent();
}
