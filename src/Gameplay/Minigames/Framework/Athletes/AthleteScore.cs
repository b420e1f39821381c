/*
 * Keeps a list of scores in step with two running totals; subclasses change them through the
 * protected methods.
 */
namespace Korvane.Game.Minigames;

/// <summary>What an athlete has scored.</summary>
public abstract class AthleteScore
{
    private readonly List<float> scores = [];

    /// <summary>The scores of the current round or match.</summary>
    public IReadOnlyList<float> CurrentScores => scores;

    public float CurrentTotalScore { get; private set; }
    public float MinigameTotalScore { get; private set; }

    protected void Append(float score)
    {
        // The entry starts at 0 so that Raise counts the score once in all three places.
        scores.Add(0);
        Raise(scores.Count - 1, score);
    }

    protected void Raise(int index, float amount)
    {
        scores[index] += amount;
        CurrentTotalScore += amount;
        MinigameTotalScore += amount;
    }

    protected void ClearCurrent()
    {
        // MinigameTotalScore is left alone, so it carries on across rounds.
        scores.Clear();
        CurrentTotalScore = 0;
    }
}
