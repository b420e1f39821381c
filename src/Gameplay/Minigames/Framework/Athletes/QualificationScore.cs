namespace Korvane.Game.Minigames;

/// <summary>An athlete's scores in a competition of rounds.</summary>
public sealed class QualificationScore : AthleteScore
{
    public void AddScore(float score) => Append(score);

    public void AddScoreToSet(float score, int idx) => Raise(idx, score);

    public void ResetScores() => ClearCurrent();
}
