namespace Korvane.Game.Minigames.Breaking;

/// <summary>One bracket round of breaking: its battles' patterns and judges, its speed and windows, and what a note is worth.</summary>
public sealed class BreakingRoundData : RoundData
{
    /// <summary>Battle m of the pairing plays entry m.</summary>
    public List<BreakingPatternData> patterns = [];
    public float timeMultiplier = 1;
    public float failGracePeriod = 1;
    public HighwayNodeTimingData nodeTimingData;
    public float goodTap = 2;
    public float perfectTap = 3;
    public float failTap = -1;

    /// <summary>The most that one Good or Perfect gains, once the athlete's modifier is added.</summary>
    public float maxSuccessTap = 5;

    /// <summary>The least that one Fail costs, once the athlete's modifier is added.</summary>
    public float maxFailTap = -0.1f;
    public int judgesToWin;

    /// <summary>Battle m of the pairing is judged by entry m.</summary>
    public List<BreakingJudgeScores> judgeScores = [];

    /// <summary>
    /// What the opponent's dance scores in a battle, in the player's points. The judges' scores are asked of the player
    /// against an opponent who dances the middle of this range.
    /// </summary>
    public BreakingAiData aiData = new();

    public IReadOnlyList<BreakingPatternData> Patterns => patterns;
    public float TimeMultiplier => timeMultiplier;
    public HighwayNodeTimingData NodeTimingData => nodeTimingData;
}
