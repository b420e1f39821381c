namespace Korvane.Game.Minigames.Breaking;

/// <summary>The range of what an opponent's dance scores in a battle: its day's form is drawn within it.</summary>
public sealed class BreakingAiData : JsonDataClass
{
    public float minScore;
    public float maxScore;

    public float MinScore => minScore;
    public float MaxScore => maxScore;

    /// <summary>The score of an opponent on an ordinary day, which the judges' scores are set against.</summary>
    public float Typical => (MinScore + MaxScore) / 2;

    /// <summary>An opponent's score on the day: anywhere in the range, most often near its middle.</summary>
    public float Draw(RivalForm form) =>
        Math.Clamp(form.Around(Typical, (MaxScore - MinScore) / 2), MinScore, MaxScore);
}
