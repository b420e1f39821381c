namespace Korvane.Game.Minigames.Breaking;

/// <summary>One judge of the panel: fills as the score climbs towards its threshold, and lights once it is reached.</summary>
public sealed class BreakingJudge : Component
{
    public required Image fill;

    /// <summary>The won look, on; the waiting look, off.</summary>
    public required Toggleable fillState;

    public bool judgeIsWon;

    public bool JudgeIsWon => judgeIsWon;

    public void UpdateState(float fill)
    {
        var won = fill >= 1;
        if (won && !judgeIsWon)
            AudioManager.Instance.Play(AudioID.SFX_Breaking_JudgeGained);
        else if (!won && judgeIsWon)
            AudioManager.Instance.Play(AudioID.SFX_Breaking_JudgeLost);

        this.fill.FillAmount = Maths.Clamp01(fill);
        if (fillState.IsOn != won)
            fillState.Set(won);
        judgeIsWon = won;
    }
}
