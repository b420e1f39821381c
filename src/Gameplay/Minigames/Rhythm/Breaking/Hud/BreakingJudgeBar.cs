namespace Korvane.Game.Minigames.Breaking;

/// <summary>A row of judges, each filling over its own stretch of score, from the threshold before it to its own.</summary>
public sealed class BreakingJudgeBar : Component
{
    public required Template<BreakingJudge> judgeTemplate;
    public required RectTransform judgeParent;

    private readonly List<BreakingJudge> judges = [];
    private readonly List<float> judgeScores = [];

    public IReadOnlyList<BreakingJudge> Judges => judges;
    public IReadOnlyList<float> JudgeScores => judgeScores;

    /// <summary>One judge for each threshold, all empty.</summary>
    public void Setup(IReadOnlyList<float> thresholds)
    {
        judgeScores.Clear();
        judgeScores.AddRange(thresholds.Order());
        while (judges.Count < judgeScores.Count)
            judges.Add(judgeTemplate.Instantiate(judgeParent));
        while (judges.Count > judgeScores.Count)
        {
            judges[0].Object.DestroyNow();
            judges.RemoveAt(0);
        }
        Empty();
    }

    /// <summary>Every judge back to empty for the next battle, without the sound of a judge lost.</summary>
    public void Empty()
    {
        foreach (var judge in judges)
            judge.UpdateState(0, quiet: true);
    }

    public void UpdateState(float score)
    {
        for (var i = 0; i < judges.Count; i++)
        {
            var lower = i == 0 ? 0 : judgeScores[i - 1];
            var upper = judgeScores[i];
            judges[i].UpdateState(lower == upper ? 0 : Maths.Clamp01((score - lower) / (upper - lower)));
        }
    }

    /// <summary>Shows exactly that many judges full, from the first, and the rest empty.</summary>
    public void ShowJudgesWon(int won)
    {
        for (var i = 0; i < judges.Count; i++)
            judges[i].UpdateState(i < won ? 1 : 0);
    }
}
