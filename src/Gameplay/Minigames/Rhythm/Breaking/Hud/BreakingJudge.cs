namespace Korvane.Game.Minigames.Breaking;

/// <summary>One judge of the panel: fills as the score climbs towards its threshold, and lights once it is reached.</summary>
public sealed class BreakingJudge : Component
{
    public required Image fill;

    /// <summary>The won look, on; the waiting look, off.</summary>
    public required Toggleable fillState;

    public bool judgeIsWon;

    public bool JudgeIsWon => judgeIsWon;

    /// <param name="quiet">A reset for the next battle: the judge empties without the sound of a judge lost.</param>
    public void UpdateState(float fill, bool quiet = false)
    {
        var won = fill >= 1;
        if (won && !judgeIsWon && !quiet)
            AudioManager.Instance.Play(AudioID.SFX_Breaking_JudgeGained);
        else if (!won && judgeIsWon && !quiet)
            AudioManager.Instance.Play(AudioID.SFX_Breaking_JudgeLost);

        this.fill.FillAmount = Maths.Clamp01(fill);
        if (fillState.IsOn != won)
            fillState.Set(won);
        judgeIsWon = won;
    }
}
