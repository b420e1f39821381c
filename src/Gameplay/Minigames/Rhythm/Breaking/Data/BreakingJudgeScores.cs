namespace Korvane.Game.Minigames.Breaking;

/// <summary>The judges of one battle: the score that each of them asks for, lowest first.</summary>
public sealed class BreakingJudgeScores : JsonDataClass
{
    public List<float> scores = [];

    public IReadOnlyList<float> Scores => scores;
}
