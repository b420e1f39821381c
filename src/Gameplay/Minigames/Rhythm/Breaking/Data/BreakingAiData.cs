namespace Korvane.Game.Minigames.Breaking;

/// <summary>The range of an opponent's score; kept for data that has one.</summary>
public sealed class BreakingAiData : JsonDataClass
{
    public float minScore;
    public float maxScore;

    public float MinScore => minScore;
    public float MaxScore => maxScore;
}
